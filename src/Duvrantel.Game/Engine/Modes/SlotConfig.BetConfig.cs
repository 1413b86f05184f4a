using UtilMath = Duvrantel.Game.Util.Util;

namespace Duvrantel.Game.Engine.Modes;

public sealed partial class SlotConfig
{
    /// <summary>
    /// A self-contained bet ladder of 1-2-5 steps over powers of ten: 100, 200, 500, 1000, 2000, 5000 and so on,
    /// up to <see cref="BetMax"/>. The bets in play come from the bet table; this ladder stands on its own.
    /// </summary>
    public sealed class BetConfig
    {
        public long BetMax = 500_000_000;
        public long powTmp = 10;
        public long m_cardinalBet = 100;
        public long[] m_cardinalBetBuffer = [1, 2, 5];
        public List<long> m_betList = [];
        public long betListLength = 10;

        public int BetBufferLength => m_cardinalBetBuffer.Length;

        /// <summary>The ladder's first <see cref="betListLength"/> entries.</summary>
        public void Initialize()
        {
            m_betList.Clear();
            for (var i = 0; i < betListLength; i++)
                m_betList.Add(EntryAt(i));
        }

        /// <summary>Whether the ladder's last entry has reached <see cref="BetMax"/>.</summary>
        public bool IsBetMax() => m_betList.Count > 0 && m_betList[^1] >= BetMax;

        /// <summary>
        /// Entry <paramref name="index"/>; an entry past the list is computed and appended while the ladder stays
        /// below <see cref="BetMax"/>. -1 for a negative index or one past a ladder that has reached its top.
        /// </summary>
        public long GetBetByIndex(int index)
        {
            if (index < 0)
                return -1;
            while (index >= m_betList.Count && !IsBetMax())
                m_betList.Add(EntryAt(m_betList.Count));
            return index < m_betList.Count ? m_betList[index] : -1;
        }

        /// <summary>Whether <paramref name="index"/> names an entry of the ladder as it stands.</summary>
        public bool CheckIndexIsRight(int index) => index >= 0 && index < m_betList.Count;

        /// <summary>The index of the highest entry not above <paramref name="balance"/>; 0 when even the first is not below it.</summary>
        public int GetIndexByBalance(long balance)
        {
            var index = 0;
            for (var i = 0; i < m_betList.Count; i++)
            {
                if (m_betList[i] > balance)
                    break;
                index = i;
            }
            return index;
        }

        private long EntryAt(int i) =>
            m_cardinalBet * UtilMath.Pow(powTmp, i / BetBufferLength) * m_cardinalBetBuffer[i % BetBufferLength];
    }
}
