using Tidepull.Engine.Rendering;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.RandomBox;

/// <summary>A random box: the offers with which items of one category can be drawn, and its own level bar.</summary>
public abstract partial class RandomBoxSO : SavableDesignObject
{
    /// <summary>The category whose items the box draws.</summary>
    public EquippableDataSO.EquippableCategory category;

    /// <summary>Name shown on the box's section.</summary>
    public string randomBoxName = "";

    /// <summary>First background colour of the box's section.</summary>
    public Color randomBoxPopupFrameColor1;

    /// <summary>Second background colour of the section.</summary>
    public Color randomBoxPopupFrameColor2;

    /// <summary>Background colour of the section's name.</summary>
    public Color randomBoxPopupNameFrameColor;

    /// <summary>Icon of the box.</summary>
    public SpriteRef randomBoxIcon;

    /// <summary>Seconds the free offer rests after each ad-paid free opening.</summary>
    public int cooldown_seconds;

    /// <summary>The box's offers, in display order.</summary>
    public Config[] randomBoxes = [];

    /// <summary>Items opened per box level.</summary>
    public int amountToLevelUp;

    /// <summary>One offer: a price in one resource for a number of items; a cost of 0 is the free offer.</summary>
    public sealed class Config
    {
        /// <summary>The resource paid; the free offer names one too, for its icon.</summary>
        public ResourceDataSO currency = null!;

        /// <summary>The price; 0 makes this the free offer.</summary>
        public int cost;

        /// <summary>Items drawn by one opening.</summary>
        public int amount;
    }

    /// <summary>The per-player progress of one box.</summary>
    public sealed class SaveData
    {
        /// <summary>Items opened since the last box level.</summary>
        public int experience;

        /// <summary>The box level, from 0; only displayed.</summary>
        public int level;

        /// <summary>Seconds of rest left on the free offer; 0 when it is available.</summary>
        public int freeTimer_seconds;

        /// <summary>The free offer has been used once without an ad.</summary>
        public bool firstFreeBoxOpened;
    }

    /// <summary>The key of this box in the saved box progress.</summary>
    public SaveScriptable<RandomBoxSO> GetSave() => GetSave<RandomBoxSO>();
}
