using Tidepull.Game.Data.Currencies;

namespace Tidepull.Game.Data;

/// <summary>The prize of each day of the daily login run; the run uses the first ten.</summary>
public sealed class DailyLoginGiftsSO
{
    /// <summary>The prizes in order; index 0 is day 1.</summary>
    public DailyGift[] prizes = [];

    /// <summary>One day's prize.</summary>
    public sealed class DailyGift
    {
        /// <summary>The resource given.</summary>
        public ResourceDataSO resourceDataSO = null!;

        /// <summary>The amount given, not multiplied by any acquisition stat.</summary>
        public int amount;
    }
}
