using System.Globalization;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.FreeGiftsPopup;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.UI.ObjectsPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.RandomBoxPopup;

/// <summary>
/// One offer of a box: what it opens ("Open x11", "Free x1"), its price or "Free", and its button. A cover lies over
/// the button while the offer cannot be taken: a paid offer the player cannot afford (followed as the resources
/// change), or the free offer while it rests, when the price gives way to the rest time ("M:SS") counting down. The
/// free offer is free the first time; after that its button carries the video mark, and it opens after a watched video.
/// </summary>
public sealed class OpenRandomBoxCell : Component
{
    /// <summary>The cell's frame; tinted <see cref="freeFrameColor"/> for the free offer.</summary>
    public Image frame = null!;

    public Color freeFrameColor;

    /// <summary>What the offer opens.</summary>
    public Text openText = null!;

    /// <summary>The price, or the rest time of the free offer.</summary>
    public RewardCell rewardCell = null!;

    /// <summary>The offer's button; pressing it calls <see cref="OpenBoxButton"/>.</summary>
    public GameObject buyButton = null!;

    /// <summary>A disabled-looking cover over the button, which takes the presses while it is shown and says why the offer cannot be taken.</summary>
    public GameObject buyButtonDisabled = null!;

    /// <summary>The video mark on the free offer's button, shown once an opening takes a video.</summary>
    public GameObject videoIcon = null!;

    /// <summary>The box; unset on the template.</summary>
    public RandomBoxSO? randomBoxSO;

    /// <summary>The offer; unset on the template.</summary>
    public RandomBoxSO.Config? config;

    // Set while the price reads the rest time, so the end of the rest puts "Free" back once.
    private bool showingRestTime;

    private RandomBoxSO Box => randomBoxSO ?? throw new InvalidOperationException($"offer cell '{Name}' shows no box");

    private RandomBoxSO.Config Offer => config ?? throw new InvalidOperationException($"offer cell '{Name}' shows no offer");

    private bool IsFree => Offer.cost <= 0;

    // Read every frame for the free offer: by guid, which neither hashes nor allocates.
    private RandomBoxSO.SaveData Saved => SaveLoadManager.Required.playerData.randomBoxes.TryGetByGuid(Box.guid, out var saved)
        ? saved
        : throw new KeyNotFoundException($"the saved state has no progress of box '{Box.randomBoxName}'");

    /// <summary>Whether a press opens the box now: the price is affordable and, for the free offer, it is not resting.</summary>
    public bool CanOpen => Box.CanBuy(Offer) && !(IsFree && Saved.freeTimer_seconds > 0);

    /// <summary>Shows <paramref name="offer"/> of <paramref name="box"/>.</summary>
    public void Setup(RandomBoxSO box, RandomBoxSO.Config offer)
    {
        ArgumentNullException.ThrowIfNull(box);
        ArgumentNullException.ThrowIfNull(offer);
        randomBoxSO = box;
        config = offer;
        openText.Value = (IsFree ? "Free x" : "Open x") + offer.amount.ToString(CultureInfo.InvariantCulture);
        rewardCell.Setup(GameSprites.Of(offer.currency.icon), offer.cost, "x");
        if (IsFree)
        {
            frame.Color = freeFrameColor;
            RefreshRvTimer();
        }
        else
        {
            videoIcon.SetActive(false);
            RefreshButtonGraphics();
        }
    }

    /// <summary>Covers the button exactly while a press would not open the box.</summary>
    public void RefreshButtonGraphics()
    {
        if (config is null) return;
        buyButtonDisabled.SetActive(!CanOpen);
    }

    /// <summary>
    /// The free offer's rest: while it rests the price reads the time left and the button is covered; once it is over
    /// the price reads "Free" again. Runs every frame, so its text is built on the stack and replaced only when the
    /// second changes.
    /// </summary>
    public void RefreshRvTimer()
    {
        if (config is null || !IsFree) return;
        var saved = Saved;
        videoIcon.SetActive(saved.firstFreeBoxOpened);
        var seconds = saved.freeTimer_seconds;
        if (seconds >= 1)
        {
            showingRestTime = true;
            rewardCell.icon.GameObject.SetActive(true);
            Span<char> time = stackalloc char[RestTimeText.MaxLength];
            rewardCell.amountText.SetIfChanged(time[..RestTimeText.Format(seconds, time)]);
        }
        else if (showingRestTime)
        {
            showingRestTime = false;
            rewardCell.Setup(GameSprites.Of(Offer.currency.icon), Offer.cost, "");
        }
        RefreshButtonGraphics();
    }

    /// <summary>Opens the box when the offer can be taken now; otherwise does nothing.</summary>
    public void OpenBoxButton()
    {
        if (CanOpen) OpenBox();
    }

    /// <summary>A press on the cover: the free offer says when it is free again, a paid one what the player lacks.</summary>
    public void CoveredButton()
    {
        if (config is null || CanOpen) return;
        var resting = IsFree ? Saved.freeTimer_seconds : 0;
        if (resting <= 0)
        {
            Refusal.Say(Refusal.NotEnough(Offer.currency));
            return;
        }
        Span<char> time = stackalloc char[RestTimeText.MaxLength];
        Refusal.Say(string.Concat("Free again in ", time[..RestTimeText.Format(resting, time)]));
    }

    /// <summary>Hands the offer to the section that holds the cell, which opens its box through the popup.</summary>
    public void OpenBox()
    {
        var section = GetComponentInParent<RandomBoxSection>() ?? throw new InvalidOperationException($"offer cell '{Name}' is not in a box section");
        section.OpenBox(Offer);
    }

    protected override void Awake()
    {
        this.ButtonOn(buyButton, "buy button").BindClickOnce(OpenBoxButton);
        this.ButtonOn(buyButtonDisabled, "cover").BindClickOnce(CoveredButton);
    }

    protected override void OnEnable() => ResourcesManager.OnResourcesUpdated += RefreshButtonGraphics;

    protected override void OnDisable() => ResourcesManager.OnResourcesUpdated -= RefreshButtonGraphics;

    protected override void Update() => RefreshRvTimer();
}
