using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.Tests.UI.ObjectsPopup;

/// <summary>The shipped game, headless, and its catches popup.</summary>
public sealed class ObjectsPopupGame : IDisposable
{
    public ObjectsPopupGame() => Parts = Game.Screens.Objects;

    public FishingGame Game { get; } = new();
    public ObjectsPopupLayout.Parts Parts { get; }
    public Tidepull.Game.UI.ObjectsPopup.ObjectsPopup Popup => Parts.Popup;
    public IReadOnlyList<EnemyDataSO> Objects => Game.Design.objects;
    public EnemyDataSO Selected => Game.Player.selectedObject.Value;

    /// <summary>Shows the popup and lets its panel come to rest.</summary>
    public void Open()
    {
        Popup.GameObject.SetActive(true);
        Game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    /// <summary>Unlocks the objects after the first through position <paramref name="last"/>, in catalogue order.</summary>
    public void UnlockThrough(int last)
    {
        for (var i = 0; i < last; i++) ResourcesManager.Required.UnlockNewObject(Objects[i]);
    }

    /// <summary>The cards the list shows, top to bottom: shown copies that are not being destroyed.</summary>
    public List<ObjectCell> Cells() => Live<ObjectCell>(Parts.TemplateCell.Transform.Parent!);

    /// <summary>The reward cells <paramref name="cell"/> shows.</summary>
    public static List<RewardCell> Rewards(ObjectCell cell) => Live<RewardCell>(cell.rewardCellTemplate.Transform.Parent!);

    /// <summary>A press and release at the middle of <paramref name="control"/> as the pointer would make them.</summary>
    public void Click(GameObject control) => Game.Click(control.RectTransform());

    public void Dispose() => Game.Dispose();

    private static List<T> Live<T>(Transform parent) where T : class
    {
        var found = new List<T>();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<T>() is { } component) found.Add(component);
        }
        return found;
    }
}
