/*
 * Checks the free gifts popup by clicking its cells and stepping game time, with a fake ad service
 * standing in for rewarded videos. The constructor opens the popup, so a test changes saved rest
 * times under an open popup and steps a frame before it reads the cells. FaceOf reduces a cell's
 * buttons to one of three faces, and the tests follow a gift from free claim through resting to a
 * claim that takes a video.
 */
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.FreeGiftsPopup;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>The free gifts popup: a cell per gift, its rest time, and claims with and without a rewarded video.</summary>
[Collection("Game state")]
public sealed class FreeGiftsPopupTests : IDisposable
{
    private readonly LiveFeaturePopupsGame ui = new();

    public FreeGiftsPopupTests() => ui.Open(ui.FreeGifts.Popup);

    public void Dispose() => ui.Dispose();

    private FreeGiftsDataSO[] Gifts => ui.Game.Design.freeGifts;

    private FreeGiftsDataSO GemGift => Gifts.OfType<RandomGemGiftDataSO>().Single();

    /// <summary>
    /// Searches the live cells at each call, so a test never holds on to a cell that has been
    /// replaced.
    /// </summary>
    private FreeGiftsCell CellOf(FreeGiftsDataSO gift) => ui.GiftCells().Single(cell => cell.freeGiftsDataSO == gift);

    private FreeGiftsDataSO.FreeGiftSaveData Saved(FreeGiftsDataSO gift) => ui.Game.Player.freeGifts[gift.GetSave()];

    private enum Face { Claim, ClaimWithVideo, Resting }

    /// <summary>
    /// The video mark is ignored while the timer shows; a mix that fits no face, such as claim and
    /// timer together, throws and so fails the test.
    /// </summary>
    private static Face FaceOf(FreeGiftsCell cell) => (cell.watchAdsButton.ActiveSelf, cell.videoIcon.ActiveSelf, cell.timerButton.ActiveSelf) switch
    {
        (true, false, false) => Face.Claim,
        (true, true, false) => Face.ClaimWithVideo,
        (false, _, true) => Face.Resting,
        var mixed => throw new InvalidOperationException($"cell '{cell.titleText.Value}' shows claim, video, timer = {mixed}"),
    };

    [Fact]
    public void A_new_player_sees_every_gift_with_its_icon_at_native_size_and_a_free_claim()
    {
        var cells = ui.GiftCells();

        Assert.Equal(Gifts, cells.Select(cell => cell.freeGiftsDataSO));
        Assert.Equal(Gifts.Select(gift => (gift.giftIcon.Name, gift.Title, gift.Subtitle(), Face.Claim)),
            cells.Select(cell => (cell.giftIconImage.Sprite!.Name, cell.titleText.Value, cell.subtitleText.Value, FaceOf(cell))));
        Assert.All(cells, cell => Assert.Equal(new(cell.giftIconImage.Sprite!.Width, cell.giftIconImage.Sprite.Height), cell.giftIconImage.RectTransform.SizeDelta));
        // Free claims alone do not raise the badge: it stays off though each gift can be claimed.
        Assert.False(ui.FreeGifts.Popup.ShouldShowNotificationBadge());
    }

    [Fact]
    public void A_resting_gift_counts_its_time_down_as_minutes_and_seconds_and_its_claim_comes_back_with_the_video_mark()
    {
        var gift = Gifts[0];
        ui.Click(CellOf(gift).watchAdsButton);
        Assert.Empty(ui.Ads.Shown);
        Assert.Equal((Face.Resting, "5:00"), (FaceOf(CellOf(gift)), CellOf(gift).timerText.Value));
        Assert.All(ui.GiftCells().Where(cell => cell.freeGiftsDataSO != gift), cell => Assert.Equal(Face.Claim, FaceOf(cell)));

        // Shortens the rest from 300 seconds; 65 is one minute and 5 seconds, padded to "1:05".
        Saved(gift).timer_seconds = 65;
        ui.Game.Step();
        Assert.Equal("1:05", CellOf(gift).timerText.Value);

        var frames = ui.Game.StepUntil(() => FaceOf(CellOf(gift)) != Face.Resting, maxSeconds: 70f);

        // One second of leeway either way, as the rest is saved in seconds but ends on a frame.
        Assert.InRange(frames * FishingGame.Frame, 64f, 66f);
        Assert.Equal(Face.ClaimWithVideo, FaceOf(CellOf(gift)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_claim_asks_for_a_video_and_pays_only_when_it_is_watched_to_the_end(bool watched)
    {
        ui.Click(CellOf(GemGift).watchAdsButton);
        var afterFirst = ui.GemsHeld;
        Saved(GemGift).timer_seconds = 0;
        ui.Game.Step();
        Assert.Equal(Face.ClaimWithVideo, FaceOf(CellOf(GemGift)));
        // Set before the click, so the video stays pending and the state between request and
        // result can be checked.
        ui.Ads.HoldRequests = true;

        ui.Click(CellOf(GemGift).watchAdsButton);

        Assert.Equal(["default"], ui.Ads.Shown);
        // While the video is pending, no gems are paid and no new rest has begun.
        Assert.Equal((afterFirst, 0), (ui.GemsHeld, Saved(GemGift).timer_seconds));
        ui.Ads.Finish(watched);
        ui.Game.Step();
        if (watched)
        {
            Assert.InRange(ui.GemsHeld - afterFirst, 5, 15);
            Assert.Equal((Face.Resting, "5:00"), (FaceOf(CellOf(GemGift)), CellOf(GemGift).timerText.Value));
        }
        else
        {
            // A video broken off changes nothing, and the gift can be tried again at once.
            Assert.Equal((afterFirst, 0, Face.ClaimWithVideo), (ui.GemsHeld, Saved(GemGift).timer_seconds, FaceOf(CellOf(GemGift))));
        }
    }

    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(9, "0:09")]
    [InlineData(65, "1:05")]
    [InlineData(300, "5:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600 + 65, "1:05")] // whole hours are dropped
    public void A_rest_time_reads_minutes_and_two_digit_seconds(int seconds, string expected)
    {
        Span<char> text = stackalloc char[RestTimeText.MaxLength];
        // Format returns the number of characters written, and the rest of the buffer is cut off.
        // For 3665 seconds the 3600 of the whole hour drop out and 65 leave "1:05".
        Assert.Equal(expected, new string(text[..RestTimeText.Format(seconds, text)]));
    }
}
