namespace Duvrantel.Game.Machines.Level5;

public partial class CustomSlot5
{
    /// <summary>One wheel, running or waiting under another: its reels and the spins it has left.</summary>
    public sealed class SpecialWheelData
    {
        public const string Default = "Default";
        public const string BonusWild = "BonusWild";
        public const string BonusFreeWild = "BonusFreeWild";

        public SpecialWheelData(string name, int max)
        {
            _name = name;
            SpecialWheelGamesMax = max;
        }

        /// <summary>Who raised it: a scatter (Default), the wild reward or the free-game reward.</summary>
        public string _name { get; }

        /// <summary>The wheel's reels, zero-based, ascending.</summary>
        public List<int> reelIndexs { get; } = [];

        public int SpecialWheelGamesMax { get; set; }

        public int SpecialWheelGames { get; set; }

        /// <summary>Adds reels and gives the wheel all its spins; an empty list changes nothing.</summary>
        public void AddReelIndexs(int[] indexes)
        {
            if (indexes.Length == 0)
                return;
            reelIndexs.AddRange(indexes);
            reelIndexs.Sort();
            SpecialWheelGames = SpecialWheelGamesMax;
        }

        public bool CheckReelIndexOf(int reel) => reelIndexs.Contains(reel);
    }
}
