using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.RandomBoxPopup;

/// <summary>
/// The random box popup: a section per catalogue box, rebuilt each time the popup opens, and the opening panel that
/// shows what an opening drew. Its opener shows a badge while a paid offer is affordable.
/// </summary>
public sealed class RandomBoxPopup : GenericPopup
{
    /// <summary>Hidden object holding a <see cref="RandomBoxSection"/>; its parent holds the sections.</summary>
    public GameObject boxSectionTemplate = null!;

    /// <summary>The panel that reveals the items of an opening; hidden until a box is opened.</summary>
    public RandomBoxOpening randomBoxOpening = null!;

    /// <summary>True while some box has a paid offer (a cost of 1 or more) the player can afford; free offers never count.</summary>
    public override bool ShouldShowNotificationBadge()
    {
        foreach (var box in GameDesign.Config.randomBoxes)
        {
            foreach (var config in box.randomBoxes)
                if (config.cost >= 1 && box.CanBuy(config)) return true;
        }
        return false;
    }

    /// <summary>
    /// Opens <paramref name="box"/> with <paramref name="config"/> through the box manager (which takes the price, asks
    /// for a video when the free offer needs one, and reports the items to the missions) and reveals what it drew.
    /// </summary>
    public void OpenRandomBox(RandomBoxSO box, RandomBoxSO.Config config)
    {
        var manager = RandomBoxManager.Instance ?? throw new InvalidOperationException("no random box manager is in the scene to open the box");
        manager.OpenBox(box, config, drawn => randomBoxOpening.OpenBox(box, drawn));
    }

    /// <summary>Replaces the sections with one per catalogue box, in the catalogue's order, and shows the top of the list.</summary>
    public void Setup()
    {
        var sections = boxSectionTemplate.Transform.Parent!;
        for (var i = 0; i < sections.ChildCount; i++)
        {
            var section = sections.GetChild(i).GameObject;
            if (section != boxSectionTemplate && !section.IsDestroyed) Scene.Destroy(section);
        }
        foreach (var box in GameDesign.Config.randomBoxes)
        {
            var copy = Scene.Instantiate(boxSectionTemplate, sections);
            var section = copy.GetComponent<RandomBoxSection>()
                ?? throw new InvalidOperationException($"the section template '{boxSectionTemplate.Name}' holds no box section");
            section.Setup(box);
            copy.SetActive(true);
        }
        sections.GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
    }

    protected override void Awake()
    {
        base.Awake();
        randomBoxOpening.GameObject.SetActive(false);
        boxSectionTemplate.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }
}
