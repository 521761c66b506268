using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.FreeGifts;

/// <summary>A gift claimed again and again from the free gifts popup, resting for its cooldown after each claim.</summary>
public abstract partial class FreeGiftsDataSO : SavableDesignObject
{
    /// <summary>Icon of the gift's cell.</summary>
    public SpriteRef giftIcon;

    /// <summary>Title of the gift's cell.</summary>
    public string title = "";

    /// <summary>Seconds of the countdown each claim starts; a buff lasts as long.</summary>
    public int cooldown_seconds = 300;

    /// <summary>The per-player countdown of one gift.</summary>
    public sealed class FreeGiftSaveData
    {
        /// <summary>Seconds left of the gift's countdown.</summary>
        public int timer_seconds;

        public FreeGiftSaveData(int timer_seconds) => this.timer_seconds = timer_seconds;
    }

    /// <summary>The key of this gift in the saved countdowns.</summary>
    public SaveScriptable<FreeGiftsDataSO> GetSave() => GetSave<FreeGiftsDataSO>();
}
