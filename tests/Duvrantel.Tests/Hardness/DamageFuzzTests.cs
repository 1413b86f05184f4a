/*
 * Takes well-formed input, applies a few random edits and feeds the result to the record reader or
 * to the native message entry point. The two tests differ in what they tolerate: a record may be
 * refused, but only with RecordUnreadableException, while a message may raise nothing at all. Both
 * time the whole loop and compare it with 60 seconds once it has ended.
 */
using System.Diagnostics;
using System.Text;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Tests.Game.Data;

namespace Duvrantel.Tests.Hardness;

/// <summary>
/// Damaged input from a fixed seed, in bulk: records as a disk or an editor might leave them, and messages as a
/// broken platform side might send them. Nothing may crash or hang, and what is accepted must be sound.
/// </summary>
[Collection("DataStore")]
public sealed class DamageFuzzTests : DataStoreTest
{
    private const int Cases = 20_000;

    private static byte[] Damage(Random random, byte[] good)
    {
        // Edits go to a copy, so the good record stays intact for the next case.
        var bytes = new List<byte>(good);
        // Makes one to eight edits, but stops once the list is empty: Next(0) returns 0, and index
        // 0 would then be out of range.
        for (var edits = random.Next(1, 9); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0: bytes[at] = (byte)random.Next(256); break;
                // Flipping one bit changes the byte for certain, whereas the cases that write a
                // value may write the one already there.
                case 1: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                // Cuts the tail off, as a half-finished write would. A cut at 0 empties the record
                // and ends the loop.
                case 2: bytes.RemoveRange(at, bytes.Count - at); break;
                case 3: bytes.Insert(at, (byte)random.Next(256)); break;
                case 4: bytes.RemoveAt(at); break;
                default: bytes[at] = 0xFF; break;
            }
        }
        return [.. bytes];
    }

    [Fact]
    public void Damaged_records_are_refused_or_read_as_sound_records()
    {
        var user = User;
        user.m_Balances = 4_321_000;
        user.mCurBet = 2000;
        user.mPlayerRechargeInfo.Add("4.99", 300_000);
        user.mItemCollectInfo.ZombiesCollectList.Add(new(1000, 7));
        using var stream = new MemoryStream();
        UserInfoFile.Write(stream, user);
        var good = stream.ToArray();
        // The fixed seed gives case i the same bytes on each run, so the number in a failure
        // message leads back to its input.
        var random = new Random(20_000);
        var clock = Stopwatch.StartNew();
        var read = 0;
        for (var i = 0; i < Cases; i++)
        {
            var bytes = Damage(random, good);
            try
            {
                // Only the refusal is caught below, so another exception type, or a failed
                // assertion on the values read, ends the test.
                var back = UserInfoFile.Read(bytes);
                Assert.InRange(back.mLv, 1, UserInfoFile.MaxLevel);
                Assert.True(back.m_Balances >= 0, $"case {i}: a negative balance was read");
                read++;
            }
            catch (RecordUnreadableException)
            {
            }
        }
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"{Cases} damaged records took {clock.Elapsed}");
        // Some edits can leave a readable record, so reads are allowed, but they must stay under
        // 10,000 of the 20,000 cases.
        Assert.True(read < Cases / 2, $"{read} of {Cases} damaged records were read as records");
    }

    private static readonly string[] GoodMessages =
    [
        """{"tag":"fuzz","code":1,"data":"com.example.coins"}""",
        """{"tag":"fuzz","code":0,"data":"{\"order\":\"A-1\",\"price\":\"4.99\"}"}""",
        """{"tag":"fuzz","code":-1}""",
        """{"tag":"fuzz","data":"Ü ß ı İ 💰"}""",
    ];

    private static string DamageText(Random random, string good)
    {
        var text = new StringBuilder(good);
        // Characters are drawn one at a time: JSON punctuation, letters of its literals, control
        // characters, and U+D800, a lone surrogate with no valid UTF-8 form.
        const string pieces = "{}[]\":,\\u0 \0\ttruefalsenull-1e99\uD800";
        for (var edits = random.Next(1, 7); edits > 0 && text.Length > 0; edits--)
        {
            var at = random.Next(text.Length);
            switch (random.Next(5))
            {
                case 0: text[at] = pieces[random.Next(pieces.Length)]; break;
                case 1: text.Remove(at, 1); break;
                case 2: text.Insert(at, pieces[random.Next(pieces.Length)]); break;
                case 3: text.Length = at; break;
                // Repeats one character up to 299 times, so a run of opening brackets can test
                // deep nesting.
                default: text.Insert(at, new string(pieces[random.Next(pieces.Length)], random.Next(1, 300))); break;
            }
        }
        return text.ToString();
    }

    [Fact]
    public void Damaged_bridge_messages_never_throw_or_hang_and_the_bridge_goes_on()
    {
        NativeMessages.Clear();
        var received = 0;
        SDKManager.Instance.AddEvent("fuzz", (_, _) => received++);
        var random = new Random(40_000);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Cases; i++)
        {
            var message = DamageText(random, GoodMessages[random.Next(GoodMessages.Length)]);
            var e = Record.Exception(() => SDKManager.OnNativeMessage(message));
            Assert.True(e is null, $"case {i}: {message} threw {e}");
        }
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"{Cases} damaged messages took {clock.Elapsed}");
        // Damaged messages that still parse may also reach the handler, so the check is relative:
        // one good message must add exactly one, which shows the registration outlived the damage.
        var before = received;
        SDKManager.OnNativeMessage(GoodMessages[0]);
        Assert.Equal(before + 1, received);
        NativeMessages.Clear();
    }
}
