using Tidepull.Game.Data.Missions;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.Tests.Gameplay;

[Collection("Game state")]
public sealed class MissionsManagerTests : IDisposable
{
    private readonly TestGame game = new(new TestCatalogue());

    public MissionsManagerTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MissionDataSO.MissionType.randomBoxOpen, 1, true)]
    [InlineData(MissionDataSO.MissionType.monsterEvolution, 0, false)]
    public void A_report_is_announced_only_for_a_kind_the_catalogue_has(MissionDataSO.MissionType type, int reports, bool dirty)
    {
        MissionsManager.Instance!.RefreshMissionSavaData(type);

        Assert.Equal((reports, dirty), (game.MissionReports, game.Save.dirty));
    }
}
