using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.Audio;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// The top bar's counter of one resource. The ledger refreshes it after a payment and hands it every gain, which it
/// shows as icons flying along curved paths from where the gain happened to the counter; when they land the counter
/// pulses, shows the new total and pops a "+" label. A change of the number notation shows the stored amount again.
/// The flying icons and the labels are copies made once and shown again for later gains, so gains make no garbage.
/// </summary>
public class ResourceFrame : Component
{
    /// <summary>At most this many icons fly for one gain.</summary>
    public const int MaxFlyingIcons = 10;

    /// <summary>The scale of the icons that fly for a plain gain.</summary>
    public const float FlyingIconScale = 0.35f;

    /// <summary>Seconds an icon takes to reach the counter.</summary>
    public const float FlightSeconds = 1.3f;

    /// <summary>How far, in canvas pixels, the icons' paths swing out from the start.</summary>
    public const float FlightSpread = 250f;

    /// <summary>How much the counter's scale grows on each axis when a gain lands, and the seconds it takes.</summary>
    public const float PulseGrowth = 0.25f, PulseSeconds = 0.05f;

    /// <summary>Seconds the "+" label stays before it is removed.</summary>
    public const float AddedTextSeconds = 2f;

    /// <summary>The resource shown.</summary>
    public ResourceDataSO resourceDataSO = null!;

    /// <summary>The amount, or for experience the level.</summary>
    public Text resourceText = null!;

    /// <summary>The resource's icon (an object with an image); also the template of the flying icons.</summary>
    public RectTransform resourceIcon = null!;

    /// <summary>Hidden template of the label that shows the amount gained.</summary>
    public GameObject resourcesAddedText = null!;

    private CopyPool<FlyingIcon> flyingIcons = null!;
    private CopyPool<IconFlight> flights = null!;
    private CopyPool<GainLabel> gainLabels = null!;
    private Tweener<Vector3>? pulse;

    /// <summary>A gain whose icons fly: the amount before it, the amount added, the level before it (for experience) and what runs when it lands.</summary>
    public readonly record struct Landing(BigNumber Current, BigNumber Added, int StartLevel, Action? OnComplete);

    /// <summary>Shows the stored amount of the resource; called by the ledger after a payment.</summary>
    public virtual void RefreshText() => RefreshText(StoredAmount);

    /// <summary>Shows <paramref name="amount"/> as a whole number.</summary>
    public void RefreshText(BigNumber amount) => resourceText.ShowAmount(amount);

    /// <summary>
    /// Shows a gain of <paramref name="amountToAdd"/> on top of <paramref name="currentAmount"/>: one icon per whole unit
    /// (at most <see cref="MaxFlyingIcons"/>) flies from <paramref name="spawnPos"/> (a world position, or a screen
    /// position in pixels with <paramref name="screenSpacePos"/>; the screen's centre when null) for
    /// <see cref="FlightSeconds"/>; when they land, or at once for a gain below 1, the counter shows the total, the
    /// label pops, <paramref name="OnComplete"/> runs and the coins sound plays.
    /// </summary>
    public virtual void AnimateResourcesToCounter(BigNumber currentAmount, BigNumber amountToAdd, Vector3? spawnPos, bool screenSpacePos, Action? OnComplete)
    {
        var count = (int)Math.Clamp(Math.Floor(amountToAdd.value), 0d, MaxFlyingIcons);
        FlyIcons(count, new Vector3(FlyingIconScale, FlyingIconScale, 1f), spawnPos, screenSpacePos, new Landing(currentAmount, amountToAdd, 0, OnComplete));
    }

    /// <summary>Pops a copy of the "+" label with <paramref name="amount"/> as a whole number; it hides after <see cref="AddedTextSeconds"/>.</summary>
    public void ShowResourcesAddedText(BigNumber amount) => gainLabels.Take().Show(amount);

    /// <summary>The amount of the resource in the saved state; none held reads 0.</summary>
    protected BigNumber StoredAmount => SaveLoadManager.Required.playerData.resources.GetValueOrDefault(resourceDataSO.GetSave());

    protected override void Awake()
    {
        flyingIcons = new CopyPool<FlyingIcon>(MakeFlyingIcon, icon => icon.IsFree);
        flights = new CopyPool<IconFlight>(() => new IconFlight(Land), flight => flight.IsFree);
        gainLabels = new CopyPool<GainLabel>(() => new GainLabel(Scene.Instantiate(resourcesAddedText, resourcesAddedText.Transform.Parent)), label => label.IsFree);
        resourcesAddedText.SetActive(false);
        RefreshText();
        var sprite = IconArt.Get(resourceDataSO.icon.Name);
        var image = resourceIcon.GameObject.GetComponent<Image>() ?? throw new InvalidOperationException($"the icon of the {resourceDataSO.resourceName} counter has no image");
        image.Sprite = sprite;
        resourceIcon.SizeDelta = new Vector2(sprite.Width, sprite.Height);
        ComfortSettings.NotationChanged += RefreshText;
    }

    protected override void OnDestroy() => ComfortSettings.NotationChanged -= RefreshText;

    /// <summary>
    /// Flies <paramref name="count"/> copies of the icon at <paramref name="scale"/> to it, over the whole interface
    /// (at the top of the icon's canvas), and lands <paramref name="landing"/> when all have arrived; with no icon, at once.
    /// </summary>
    protected void FlyIcons(int count, Vector3 scale, Vector3? spawnPos, bool screenSpacePos, Landing landing)
    {
        if (count <= 0)
        {
            Land(landing);
            return;
        }
        var start = StartPoint(TopOfInterface(), spawnPos, screenSpacePos);
        var end = resourceIcon.Position with { Z = 0f };
        var random = Scene.Services.Random;
        var flight = flights.Take();
        flight.Start(landing, count);
        for (var i = 0; i < count; i++)
        {
            var r = random.InsideUnitCircle;
            var p1 = start + FlightSpread * new Vector3(r, 0f);
            var p2 = new Vector3((p1.X + end.X) / 2f + FlightSpread * r.X, (p1.Y + end.Y) / 2f, 0f);
            flyingIcons.Take().Fly(flight, scale, start, [p1, p2, end]);
        }
    }

    /// <summary>A gain has arrived: the counter pulses, shows the total and pops the label; then its callback runs and the coins sound plays.</summary>
    protected virtual void Land(Landing landing)
    {
        Pulse();
        RefreshText(landing.Current + landing.Added);
        ShowResourcesAddedText(landing.Added);
        landing.OnComplete?.Invoke();
        AudioManager.Instance?.PlayCoinsSound();
    }

    /// <summary>Pulses the counter once, starting from its rest scale even when a pulse is still running.</summary>
    protected void Pulse()
    {
        Transform.KillTweens(complete: true);
        var grown = Transform.LocalScale + new Vector3(PulseGrowth);
        if (pulse is null)
        {
            pulse = Transform.ScaleTo(grown, PulseSeconds).SetLoops(2, LoopType.Yoyo);
            return;
        }
        pulse.ChangeEndValue(grown);
        pulse.Restart();
    }

    private FlyingIcon MakeFlyingIcon()
    {
        var copy = Scene.Instantiate(resourceIcon.GameObject, resourceIcon.Parent);
        copy.RectTransform().SetParent(TopOfInterface());
        return new FlyingIcon(copy);
    }

    private Transform TopOfInterface()
    {
        Transform top = resourceIcon;
        while (top.Parent is not null) top = top.Parent;
        return top;
    }

    /// <summary>Where a gain starts, in the canvas pixels of <paramref name="top"/>.</summary>
    private Vector3 StartPoint(Transform top, Vector3? spawnPos, bool screenSpacePos)
    {
        var screen = screenSpacePos && spawnPos is { } pixels ? new Vector2(pixels.X, pixels.Y) : Scene.ScreenPointOf(spawnPos);
        var canvas = top.GameObject.GetComponent<Canvas>();
        return new Vector3(canvas?.ScreenToCanvasPoint(screen) ?? screen, 0f);
    }
}
