namespace Duvrantel.Game.Machines.Common.Wheel;

/// <summary>
/// One segment of a prize wheel: its name, the disc rotation that brings its centre under the pointer (0 or
/// negative, negative meaning clockwise), its draw weight and the text its finish handlers receive.
/// </summary>
public readonly record struct turnTableData(string m_Name, float m_angle, int m_Weight, string m_Data);
