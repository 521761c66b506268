using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Environments;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data;

/// <summary>
/// A catch target, an object or a monster. Its position in the catalogue's object list drives its hit points and
/// rewards: each grows by its own factor per position.
/// </summary>
public sealed class EnemyDataSO : SavableDesignObject
{
    /// <summary>The backdrop shown while this object is fished.</summary>
    public EnvironmentDataSO environmentData = null!;

    /// <summary>Display name (HUD, challenge screens, missions).</summary>
    public string enemyName = "";

    /// <summary>Icon in the popups and on the challenge button.</summary>
    public SpriteRef enemyImage;

    /// <summary>What the level flow places in the scene.</summary>
    public TemplateRef enemyTemplate;

    /// <summary>Scale of the splash when the object leaves the water.</summary>
    public float splashParticleScale = 1f;

    /// <summary>Hit points at position 0.</summary>
    public float baseDefense;

    /// <summary>Growth of the hit points per position.</summary>
    public float defenseGrowFactor = 3.7f;

    /// <summary>The reward of each resource at position 0.</summary>
    public SDictionary<ResourceDataSO, int> baseRewards = new();

    /// <summary>Growth of each reward per position; every resource of <see cref="baseRewards"/> has one.</summary>
    public SDictionary<ResourceDataSO, float> rewardsGrowFactor = new();

    /// <summary>The per-player record of an unlocked object.</summary>
    public sealed class EnemySaveData
    {
        /// <summary>How many object challenges of this object were won.</summary>
        public int challengeLevel;

        public EnemySaveData(int challengeLevel) => this.challengeLevel = challengeLevel;
    }

    /// <summary>The key of this object in the saved unlocked objects and the saved selection.</summary>
    public SaveScriptable<EnemyDataSO> GetSave() => GetSave<EnemyDataSO>();

    /// <summary>
    /// This record's position in <paramref name="design"/>'s objects; a record not in the list (the bank mode
    /// object) takes the position of <paramref name="selectedObject"/>, so it grows with the player's choice.
    /// </summary>
    public int Index(GameDesignSO design, EnemyDataSO selectedObject)
    {
        var index = design.objects.IndexOf(this);
        return index >= 0 ? index : design.objects.IndexOf(selectedObject);
    }

    /// <summary>This record's position in the running catalogue's objects, for the player's selected object (see the overload).</summary>
    public int Index()
    {
        var design = GameDesign.Config;
        var index = design.objects.IndexOf(this);
        return index >= 0 ? index : design.objects.IndexOf(SaveLoadManager.Required.playerData.selectedObject.Value);
    }

    /// <summary>Maximum hit points at this record's position for the running game.</summary>
    public BigNumber Hp() => Hp(Index());

    /// <summary>The rewards of one catch at this record's position for the running game, before acquisition stats.</summary>
    public SDictionary<ResourceDataSO, BigNumber> Rewards() => Rewards(Index());

    /// <summary>Maximum hit points at <paramref name="index"/>: the base times the factor to the power of the index.</summary>
    public BigNumber Hp(int index) => (double)baseDefense * BigNumber.Pow((double)defenseGrowFactor, index);

    /// <summary>
    /// The rewards of one catch at <paramref name="index"/>, before acquisition stats, in the order of
    /// <see cref="baseRewards"/>: each base amount times its factor to the power of the index, not rounded.
    /// </summary>
    public SDictionary<ResourceDataSO, BigNumber> Rewards(int index)
    {
        var rewards = new SDictionary<ResourceDataSO, BigNumber>();
        foreach (var (resource, _) in baseRewards) rewards.Add(resource, Reward(resource, index));
        return rewards;
    }

    /// <summary>
    /// The reward of one catch in <paramref name="resource"/> (one of <see cref="baseRewards"/>) at <paramref name="index"/>, as
    /// <see cref="Rewards(int)"/> gives it, without building the dictionary: what a catch pays, resource by resource.
    /// </summary>
    public BigNumber Reward(ResourceDataSO resource, int index) =>
        baseRewards[resource] * BigNumber.Pow((double)rewardsGrowFactor[resource], index);
}
