using Duvrantel.Game.Data.Bridge;

namespace Duvrantel.Game.Shop.Promotion;

/// <summary>The rating prompt's answer in the preferences: 0 never answered, 1 "Yes" (store page opened), 2 "No".</summary>
public static class RateState
{
    public const string Key = "ratestateskey";

    public const int NotAnswered = 0, Yes = 1, No = 2;

    public static int RateStates
    {
        get => DeviceServices.Preferences.GetInt(Key, NotAnswered);
        set
        {
            DeviceServices.Preferences.SetInt(Key, value);
            DeviceServices.Preferences.Save();
        }
    }
}
