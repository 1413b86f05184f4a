namespace Duvrantel.Game.Framework.Audio;

/// <summary>
/// The music tracks; a value's text is its clip's name under "Audios/BGM/". Machine N's music is 2N − 1 and its
/// feature music 2N. Every name holds "_bgm", by which the music volume finds the music.
/// </summary>
public enum AudiobgName
{
    hall_bgm,
    lv1_bgm,
    lv1_bgm_bonus,
    lv2_bgm,
    lv2_bgm_bonus,
    lv3_bgm,
    lv3_bgm_bonus,
    lv4_bgm,
    lv4_bgm_bonus,
    lv5_bgm,
    lv5_bgm_bonus,
    lv6_bgm,
    lv6_bgm_bonus,
    lv7_bgm,
    lv7_bgm_bonus,
}
