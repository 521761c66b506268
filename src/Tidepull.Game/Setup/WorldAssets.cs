using Tidepull.Engine.Animation;
using Tidepull.Game.Art.Angler;
using Tidepull.Game.Audio.Synthesis;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;

namespace Tidepull.Game.Setup;

/// <summary>
/// The angler's skeleton with every rod and costume of the catalogue, and the synthesized sounds: made from the
/// catalogue alone, each on a worker, while the saved state loads and the managers start; the fishing world takes them
/// as it is built, waiting only for what is not made yet.
/// </summary>
public sealed class WorldAssets
{
    private readonly Task<SkeletonData> angler;
    private readonly Task<GameSounds> sounds;

    private WorldAssets(Task<SkeletonData> angler, Task<GameSounds> sounds)
    {
        this.angler = angler;
        this.sounds = sounds;
    }

    public static WorldAssets StartMaking(GameDesignSO design)
    {
        ArgumentNullException.ThrowIfNull(design);
        return new WorldAssets(
            Task.Run(() => AnglerArt.Build(SkinsOf(design, EquippableDataSO.EquippableCategory.fishingRod), SkinsOf(design, EquippableDataSO.EquippableCategory.costume))),
            Task.Run(() =>
            {
                var made = new GameSounds();
                made.BuildAll();
                return made;
            }));
    }

    /// <summary>The angler's skeleton, with a skin for each rod and each costume of the catalogue.</summary>
    public SkeletonData Angler => angler.GetAwaiter().GetResult();

    /// <summary>Every sound, built.</summary>
    public GameSounds Sounds => sounds.GetAwaiter().GetResult();

    private static AnglerSkin[] SkinsOf(GameDesignSO design, EquippableDataSO.EquippableCategory category) =>
        Array.ConvertAll(design.equippables[category], item => new AnglerSkin(item.skinName, item.equippableGrade.gradeLevel));
}
