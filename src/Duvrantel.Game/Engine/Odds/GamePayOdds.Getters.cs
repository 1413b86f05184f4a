/*
 * Picks one pay-odds table out of the fields each LevelInfo class holds, by difficulty grade and
 * then by game mode, symbol class, reel or bonus type. The getters change no state: they pass
 * their fields to ByGrade, which reduces three to one, and the mode-based getters hand the results
 * on to ByMode. C# evaluates arguments before the call, so the grade is checked even when the mode
 * has no table. Getters that switch on a class or bonus type run just the matching arm, so they
 * test the grade beforehand. Callers must be ready for a null table.
 */
using System.Globalization;

namespace Duvrantel.Game.Data;

// The table getters of every machine record: the round's grade first, then the machine's situation.
// A grade outside the three is a configuration fault and raises; a situation without a table gives none.
public partial class GamePayOdds
{
    /// <summary>The grade's table among the three; raises "&lt;grade&gt; not in the set" for any other grade.</summary>
    internal static T? ByGrade<T>(SlotDifficultyGrade grade, T? easy, T? normal, T? hard) where T : class => grade switch
    {
        // The field is handed back as it stands, so a known grade whose field is null gives null
        // and no exception.
        SlotDifficultyGrade.easy => easy,
        SlotDifficultyGrade.normal => normal,
        SlotDifficultyGrade.hard => hard,
        _ => throw NotInSet(grade),
    };

    /// <summary>
    /// For getters whose switch can end in an arm that does not call ByGrade; without this check an
    /// undefined grade would pass there unnoticed.
    /// </summary>
    internal static void CheckGrade(SlotDifficultyGrade grade)
    {
        if (!Enum.IsDefined(grade))
            throw NotInSet(grade);
    }

    /// <summary>
    /// Builds the exception without throwing it, so callers can use it in a throw expression. A
    /// defined grade is written by name, an undefined one by its number: an undefined value of 7
    /// gives "7 not in the set".
    /// </summary>
    internal static KeyNotFoundException NotInSet(SlotDifficultyGrade grade) =>
        new((Enum.IsDefined(grade) ? grade.ToString() : ((int)grade).ToString(CultureInfo.InvariantCulture)) + " not in the set");

    /// <summary>Default and free tables by mode; the bonus mode and unknown modes have none.</summary>
    internal static T? ByMode<T>(SlotModeType mode, T? g, T? free, T? bonus = null) where T : class => mode switch
    {
        // A caller that leaves out the bonus argument gets null for the bonus mode, the same as
        // for an unknown mode; LevelInfo4 and LevelInfo6 pass a third table.
        SlotModeType.Default => g,
        SlotModeType.Free => free,
        SlotModeType.Bonus => bonus,
        _ => null,
    };

    public partial class LevelInfo1
    {
        /// <summary>
        /// Both ByGrade calls run before the mode is looked at. For grade normal in mode Free they
        /// yield normal and normalfree, and ByMode returns normalfree.
        /// </summary>
        public Mode0_14? getPayOddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easy, normal, hard), ByGrade(grade, easyfree, normalfree, hardfree));
    }

    public partial class LevelInfo2
    {
        public Mode0_4? getPayOddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easy, normal, hard), ByGrade(grade, easyfree, normalfree, hardfree));

        /// <summary>
        /// The free argument is null, so a table comes back in the default mode alone; an undefined
        /// grade still raises in the other modes.
        /// </summary>
        public Mode0_4? getSS1_OddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easyss1, normalss1, hardss1), null);

        public Mode0_4? getSS2_OddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easyss2, normalss2, hardss2), null);

        /// <summary>
        /// Takes no mode, so the choice rests on the grade alone.
        /// </summary>
        public Mode0_4? getSS_OddsByType(SlotDifficultyGrade grade) => ByGrade(grade, easyss, normalss, hardss);
    }

    public partial class LevelInfo3
    {
        public Mode0_4? getPayOddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easy, normal, hard), ByGrade(grade, easyfree, normalfree, hardfree));

        /// <summary>The class table of a symbol class; none for an unknown grade, an error for an unknown class.</summary>
        public Mode0_4? getPayOddsByType(SlotDifficultyGrade grade, sType type)
        {
            // Comes before the switch because ByGrade would raise for an undefined grade, while
            // this getter answers null when the class is known. If grade and class are both
            // undefined, it raises.
            if (!Enum.IsDefined(grade))
            {
                return Enum.IsDefined(type) ? null : throw NotInSet(grade);
            }
            // The grade is known to be defined from here on, so the ByGrade calls below cannot
            // raise.
            return type switch
            {
                sType.H1 => ByGrade(grade, easyh1, normalh1, hardh1),
                sType.H2 => ByGrade(grade, easyh2, normalh2, hardh2),
                sType.H3 => ByGrade(grade, easyh3, normalh3, hardh3),
                sType.M1 => ByGrade(grade, easym1, normalm1, hardm1),
                sType.M2 => ByGrade(grade, easym2, normalm2, hardm2),
                sType.M3 => ByGrade(grade, easym3, normalm3, hardm3),
                sType.L1 => ByGrade(grade, easyl1, normall1, hardl1),
                sType.L2 => ByGrade(grade, easyl2, normall2, hardl2),
                sType.L3 => ByGrade(grade, easyl3, normall3, hardl3),
                sType.L4 => ByGrade(grade, easyl4, normall4, hardl4),
                _ => throw NotInSet(grade),
            };
        }

        public Mode0_0? getSS_PayOddsByType(SlotDifficultyGrade grade) => ByGrade(grade, easyss, normalss, hardss);

        /// <summary>The symbol class of that exact name.</summary>
        /// <exception cref="KeyNotFoundException">"&lt;name&gt; not in the set sType" for any other name.</exception>
        public static sType Convert(string name)
        {
            // Compares names by ordinal instead of parsing, since Enum.Parse would also accept
            // numeric text. "H1" gives sType.H1, while "h1", "0" and null all end in the
            // exception.
            foreach (var type in Enum.GetValues<sType>())
            {
                if (string.Equals(type.ToString(), name, StringComparison.Ordinal))
                    return type;
            }
            throw new KeyNotFoundException(name + " not in the set sType");
        }
    }

    public partial class LevelInfo4
    {
        /// <summary>
        /// The scientist tables serve the free mode and the zombies tables the bonus mode.
        /// </summary>
        public Mode0_5? getPayOddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easy, normal, hard), ByGrade(grade, easyscientist, normalscientist, hardscientist),
                ByGrade(grade, easyzombies, normalzombies, hardzombies));
    }

    public partial class LevelInfo5
    {
        public Mode0_4? getDefaultPayOddsByType(SlotDifficultyGrade grade) => ByGrade(grade, easy, normal, hard);

        /// <summary>The table with a wild reel at <paramref name="reelIndex"/>; none past the fifth reel.</summary>
        public Mode0_4? getDefaultPayOddsByType(SlotDifficultyGrade grade, int reelIndex)
        {
            // Position in the array is the zero-based reel index: 0 gives the reel1wild table, 4
            // the reel5wild one, and -1 or 5 gives null. All five entries are built first, so an
            // undefined grade raises whatever the index.
            var tables = new[]
            {
                ByGrade(grade, easyreel1wild, normalreel1wild, hardreel1wild),
                ByGrade(grade, easyreel2wild, normalreel2wild, hardreel2wild),
                ByGrade(grade, easyreel3wild, normalreel3wild, hardreel3wild),
                ByGrade(grade, easyreel4wild, normalreel4wild, hardreel4wild),
                ByGrade(grade, easyreel5wild, normalreel5wild, hardreel5wild),
            };
            return reelIndex >= 0 && reelIndex < tables.Length ? tables[reelIndex] : null;
        }

        public Mode0_4? getBonusFreeSpinPayOddsByType(SlotDifficultyGrade grade, freeGameType type)
        {
            // Must precede the switch: an unknown type would otherwise return null without the
            // grade being tested.
            CheckGrade(grade);
            // The digit in the field names is a running number, not a reel: reel135 maps to
            // freegame1, reel24 to freegame2.
            return type switch
            {
                freeGameType.reel135 => ByGrade(grade, easyfreegame1, normalfreegame1, hardfreegame1),
                freeGameType.reel24 => ByGrade(grade, easyfreegame2, normalfreegame2, hardfreegame2),
                freeGameType.reel3 => ByGrade(grade, easyfreegame3, normalfreegame3, hardfreegame3),
                _ => null,
            };
        }

        public Mode0_4? getBonusWildPayOddsByType(SlotDifficultyGrade grade, WildGameType type)
        {
            CheckGrade(grade);
            // Here the field names do spell out the reels: reel235 reads the wildchange2_3_5
            // tables. A combination without an arm gives null.
            return type switch
            {
                WildGameType.reel23 => ByGrade(grade, easywildchange2_3, normalwildchange2_3, hardwildchange2_3),
                WildGameType.reel24 => ByGrade(grade, easywildchange2_4, normalwildchange2_4, hardwildchange2_4),
                WildGameType.reel25 => ByGrade(grade, easywildchange2_5, normalwildchange2_5, hardwildchange2_5),
                WildGameType.reel34 => ByGrade(grade, easywildchange3_4, normalwildchange3_4, hardwildchange3_4),
                WildGameType.reel35 => ByGrade(grade, easywildchange3_5, normalwildchange3_5, hardwildchange3_5),
                WildGameType.reel45 => ByGrade(grade, easywildchange4_5, normalwildchange4_5, hardwildchange4_5),
                WildGameType.reel234 => ByGrade(grade, easywildchange2_3_4, normalwildchange2_3_4, hardwildchange2_3_4),
                WildGameType.reel235 => ByGrade(grade, easywildchange2_3_5, normalwildchange2_3_5, hardwildchange2_3_5),
                WildGameType.reel345 => ByGrade(grade, easywildchange3_4_5, normalwildchange3_4_5, hardwildchange3_4_5),
                _ => null,
            };
        }
    }

    public partial class LevelInfo6
    {
        public Mode0_5? getPayOddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easy, normal, hard), ByGrade(grade, easyfree, normalfree, hardfree),
                ByGrade(grade, easybonus, normalbonus, hardbonus));
    }

    public partial class LevelInfo7
    {
        public Mode0_2? getPayOddsByType(SlotDifficultyGrade grade) => ByGrade(grade, easy, normal, hard);
    }

    public partial class LevelInfo8
    {
        /// <summary>
        /// The result can be read with PayOddsEntries.Entry up to index 19.
        /// </summary>
        public Mode0_19? getPayOddsByType(SlotDifficultyGrade grade, SlotModeType mode) =>
            ByMode(mode, ByGrade(grade, easy, normal, hard), ByGrade(grade, easyfree, normalfree, hardfree));
    }
}
