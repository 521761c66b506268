using System.Globalization;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.FreeGifts;

public sealed partial class RandomGemGiftDataSO
{
    /// <summary>The range's two ends: "5 ~ 15 random gems".</summary>
    public override string Subtitle() =>
        string.Create(CultureInfo.InvariantCulture, $"{gemsGiftAmount.x} ~ {gemsGiftAmount.y} random gems");

    /// <summary>
    /// Adds a whole number of gems drawn uniformly from x to y, both ends included, as the text promises (not
    /// multiplied by any acquisition stat), then starts the countdown.
    /// </summary>
    public override void GiveReward()
    {
        var random = GameServices.Required.Random;
        ResourcesManager.Required.AddResource(gemResourceData, random.Range(gemsGiftAmount.x, gemsGiftAmount.y + 1));
        base.GiveReward();
    }
}
