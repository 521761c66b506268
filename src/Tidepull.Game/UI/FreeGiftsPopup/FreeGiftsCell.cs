using System.Diagnostics.CodeAnalysis;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.FreeGiftsPopup;

/// <summary>
/// One gift in the free gifts popup: its icon, title and what it gives, and a claim button that turns into the rest
/// time ("M:SS") while the gift rests. The cell watches its gift every frame, so the button comes back the moment the
/// rest is over. The first claim of a gift is free; later claims play a rewarded video first.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The claim button and the method it calls are both named by the interface's contract.")]
public sealed class FreeGiftsCell : Component
{
    /// <summary>The gift's icon, drawn at its native size.</summary>
    public Image giftIconImage = null!;

    public Text titleText = null!;

    public Text subtitleText = null!;

    /// <summary>The claim button; pressing it calls <see cref="WatchAdsButton"/>.</summary>
    public GameObject watchAdsButton = null!;

    /// <summary>The video mark on the claim button, shown once a claim takes a video (every claim after the first).</summary>
    public GameObject videoIcon = null!;

    /// <summary>Shown instead of the claim button while the gift rests.</summary>
    public GameObject timerButton = null!;

    public Text timerText = null!;

    public FreeGiftsDataSO? freeGiftsDataSO;

    private FreeGiftsDataSO Gift => freeGiftsDataSO ?? throw new InvalidOperationException($"gift cell '{Name}' shows no gift");

    /// <summary>Shows <paramref name="gift"/>.</summary>
    public void Setup(FreeGiftsDataSO gift)
    {
        freeGiftsDataSO = gift;
        RefreshGraphics();
    }

    public void RefreshGraphics()
    {
        var gift = Gift;
        var icon = GameSprites.Of(gift.giftIcon);
        giftIconImage.Sprite = icon;
        giftIconImage.RectTransform.SizeDelta = new(icon.Width, icon.Height);
        titleText.Value = gift.Title;
        subtitleText.Value = gift.Subtitle();
        ShowClaimButton(gift);
    }

    /// <summary>Shows the rest time while the gift rests, else the claim button.</summary>
    public void RefreshButtons()
    {
        if (freeGiftsDataSO is not { } gift) return;
        var secondsLeft = gift.SecondsLeft();
        if (secondsLeft <= 0)
        {
            if (!watchAdsButton.ActiveSelf) ShowClaimButton(gift);
            return;
        }
        watchAdsButton.SetActive(false);
        timerButton.SetActive(true);
        // Every frame of a rest: the text is built on the stack and replaced only when the second changes.
        Span<char> time = stackalloc char[RestTimeText.MaxLength];
        timerText.SetIfChanged(time[..RestTimeText.Format(secondsLeft, time)]);
    }

    /// <summary>Claims the gift: at once the first time, later after a rewarded video watched to the end.</summary>
    public void WatchAdsButton() =>
        (FreeGiftsManager.Instance ?? throw new InvalidOperationException("no free gifts manager is in the scene to claim the gift")).ClaimGift(Gift);

    protected override void Awake() => this.ButtonOn(watchAdsButton, "claim button").BindClickOnce(WatchAdsButton);

    protected override void Update() => RefreshButtons();

    private void ShowClaimButton(FreeGiftsDataSO gift)
    {
        videoIcon.SetActive(gift.WasEverClaimed());
        watchAdsButton.SetActive(true);
        timerButton.SetActive(false);
    }
}
