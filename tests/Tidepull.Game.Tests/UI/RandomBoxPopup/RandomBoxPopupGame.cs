using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.Tests.UI.LiveFeaturePopups;
using Tidepull.Game.UI;
using Tidepull.Game.UI.RandomBoxPopup;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;
using BoxPopup = Tidepull.Game.UI.RandomBoxPopup.RandomBoxPopup;

namespace Tidepull.Game.Tests.UI.RandomBoxPopup;

/// <summary>
/// The shipped game, headless, with its random box popup, and what a player does and sees on it. Whatever the shipped
/// catalogue charges, each box here offers a free single item, one item for 20 gems and eleven for 200.
/// </summary>
public sealed class RandomBoxPopupGame : IDisposable
{
    public const int FreeOffer = 0, OneItem = 1, ElevenItems = 2;

    public const int OneItemGems = 20, ElevenItemsGems = 200;

    public RandomBoxPopupGame(Action<GameDesignSO>? adjust = null)
    {
        Game = new FishingGame(adjust: design =>
        {
            foreach (var box in design.randomBoxes)
            {
                box.randomBoxes[OneItem].cost = OneItemGems;
                box.randomBoxes[ElevenItems].cost = ElevenItemsGems;
            }
            adjust?.Invoke(design);
        });
        Parts = Game.Screens.Boxes;
    }

    public FishingGame Game { get; }
    public RandomBoxPopupLayout.Parts Parts { get; }
    public BoxPopup Popup => Parts.Popup;
    public RandomBoxOpening Opening => Parts.Opening.Opening;
    public FakeRewardedAds Ads => (FakeRewardedAds)Game.Services.Ads;

    public RandomBoxSO[] Boxes => Game.Design.randomBoxes;
    public RandomBoxSO RodBox => Boxes.Single(box => box.category == EquippableCategory.fishingRod);
    public EquippableDataSO[] Rods => Game.Design.equippables[EquippableCategory.fishingRod];
    public RandomBoxSO.SaveData Saved(RandomBoxSO box) => Game.Player.randomBoxes[box.GetSave()];

    public ResourceDataSO Gems => Game.Design.resources.Keys.First(resource => resource.resourceName == "Gems");
    public double GemsHeld => Game.Player.resources[Gems.GetSave()].value;

    /// <summary>Brings the player's gems to <paramref name="amount"/> through the ledger, as a reward or a purchase does.</summary>
    public void SetGems(double amount)
    {
        var ledger = ResourcesManager.Required;
        if (amount > GemsHeld) ledger.AddResource(Gems, amount - GemsHeld);
        else ledger.RemoveResource(Gems, GemsHeld - amount);
    }

    /// <summary>Shows the popup as its tab does and lets its panel come to rest.</summary>
    public void Open()
    {
        Popup.GameObject.SetActive(true);
        Game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    public List<RandomBoxSection> Sections() => LiveFeaturePopupsGame.Live<RandomBoxSection>(Parts.TemplateSection.Transform.Parent!);

    public static List<OpenRandomBoxCell> Cells(RandomBoxSection section) => LiveFeaturePopupsGame.Live<OpenRandomBoxCell>(section.openBoxCell.Transform.Parent!);

    /// <summary>The cell of <paramref name="box"/>'s offer at <paramref name="offer"/>.</summary>
    public OpenRandomBoxCell Cell(RandomBoxSO box, int offer) => Cells(Sections().Single(section => section.randomBoxSO == box))[offer];

    public List<RandomBoxPrizeCell> Prizes() => LiveFeaturePopupsGame.Live<RandomBoxPrizeCell>(Parts.Opening.TemplatePrize.Transform.Parent!);

    public static bool Covered(OpenRandomBoxCell cell) => cell.buyButtonDisabled.ActiveInHierarchy;

    /// <summary>Presses the offer's button where a player would: at its middle, so a cover over it takes the press.</summary>
    public void Press(OpenRandomBoxCell cell) => Game.Click(cell.buyButton.RectTransform());

    /// <summary>Lets the reveal end and presses OK.</summary>
    public void FinishOpening()
    {
        Game.StepSeconds(Opening.animDuration + 0.05f);
        Game.Click((RectTransform)Parts.Opening.Ok.Transform);
    }

    /// <summary>The copies of each item of <paramref name="items"/> the player owns.</summary>
    public static int[] Owned(EquippableDataSO[] items) => Array.ConvertAll(items, item => item.Amount);

    public void Dispose() => Game.Dispose();
}
