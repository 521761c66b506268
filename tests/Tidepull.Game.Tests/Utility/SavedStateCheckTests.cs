/*
 * Damages a saved record in one place at a time and checks that the next start repairs it, logs
 * one warning naming the field, and leaves the rest as it was. Load does the shared work: it
 * starts a game, gives the player known progress, applies the damage, saves, and starts again from
 * the file. The two tables pair each kind of damage with the field expected in the warning and a
 * check on the repaired record. After the repair the tests also use the game, since a record can
 * look right and still fail when it is played. The last test covers an unusual value that must be
 * kept.
 */
using Tidepull.Engine.Platform;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.Utility;

/// <summary>Saves whose references or numbers no play could produce, and what the load makes of them.</summary>
[Collection("Game state")]
public sealed class SavedStateCheckTests : IDisposable
{
    /// <summary>
    /// Carries the damaged file from the first start to the second.
    /// </summary>
    private readonly PlatformServices device = PlatformServices.CreateFakes();
    private readonly TestCatalogue catalogue = new();
    /// <summary>
    /// The game now running, or null before the first start and while Load is between its two.
    /// Dispose relies on this to close a game just once.
    /// </summary>
    private TestGame? run;

    /// <summary>
    /// Ties experience to a stat before any game starts, so paying experience in the number tests
    /// also reads the player's stat levels.
    /// </summary>
    public SavedStateCheckTests() => catalogue.Experience.acquisitionStat = catalogue.ExpAcquisition;

    /// <summary>
    /// The game is closed before the folder is deleted. It may be null when the second start threw.
    /// </summary>
    public void Dispose()
    {
        run?.Dispose();
        Directory.Delete(device.DataDirectory, recursive: true);
    }

    /// <summary>A player at level 7 with 500 gold and a second rod, damaged by <paramref name="damage"/>, written, and loaded again.</summary>
    private TestGame Load(Action<TestCatalogue, PlayerData> damage)
    {
        run = new TestGame(catalogue, device);
        run.Player.playerLevel = 7;
        run.Player.resources[catalogue.Gold.GetSave()] = 500;
        // Gives two rods to choose from. When the equipped rod is not usable, the tables expect
        // this second one, not the starting rod, which is owned too.
        run.Player.unlockedEquippables[EquippableCategory.fishingRod].Add(catalogue.Rods[1].GetSave(), new(2));
        // The damage is done to the live record and then written by the game's own writer, so the
        // file is well-formed and wrong just in its content.
        damage(catalogue, run.Player);
        run.Save.SaveGame();
        run.Dispose();
        // Cleared so that, if the next start throws, Dispose does not close the first game a
        // second time.
        run = null;
        try
        {
            run = new TestGame(catalogue, device);
        }
        catch
        {
            // A start-up that throws leaves its scene behind; close it, so the next case starts clean.
            SaveLoadManager.Instance?.Scene.Dispose();
            // Thrown again unchanged, so the test fails with the start-up's own error and not with
            // one from the clean-up.
            throw;
        }
        return run;
    }

    /// <summary>
    /// Requires exactly one warning in total. Two bad entries in one field must share a line, and a
    /// repair must not cause warnings about other fields.
    /// </summary>
    private static void AssertOneLineNames(TestGame game, string field)
    {
        var line = Assert.Single(game.Log.Warnings);
        Assert.StartsWith($"The saved {field} was corrected", line);
    }

    /// <summary>Each case: what is wrong, the damage, the field the log line names, and what the loaded record holds instead.</summary>
    public static TheoryData<string, Action<TestCatalogue, PlayerData>, string, Action<TestCatalogue, PlayerData>> BadReferences => new()
    {
        {
            "an unknown equipped rod",
            (c, p) => p.equippedEquippables[EquippableCategory.fishingRod] = new("rod-that-never-was"),
            "equippedEquippables",
            (c, p) => Assert.Equal(c.Rods[1].GetSave(), p.equippedEquippables[EquippableCategory.fishingRod])
        },
        {
            "an empty equipped costume",
            (c, p) => p.equippedEquippables[EquippableCategory.costume] = new(""),
            "equippedEquippables",
            (c, p) => Assert.Equal(c.Costumes[0].GetSave(), p.equippedEquippables[EquippableCategory.costume])
        },
        {
            "a rod equipped as the relic",
            (c, p) => p.equippedEquippables[EquippableCategory.relic] = c.Rods[1].GetSave(),
            "equippedEquippables",
            (c, p) => Assert.Equal(c.Relics[0].GetSave(), p.equippedEquippables[EquippableCategory.relic])
        },
        {
            "a resource equipped as the rod",
            (c, p) => p.equippedEquippables[EquippableCategory.fishingRod] = new(c.Gold.guid),
            "equippedEquippables",
            (c, p) => Assert.Equal(c.Rods[1].GetSave(), p.equippedEquippables[EquippableCategory.fishingRod])
        },
        {
            "an equipped costume that is not owned, with no other costume owned",
            (c, p) =>
            {
                p.equippedEquippables[EquippableCategory.costume] = c.Costumes[2].GetSave();
                // An amount of 0 counts as not owned, so after this line the player owns no
                // costume and the repair cannot simply pick another one.
                p.unlockedEquippables[EquippableCategory.costume][c.Costumes[0].GetSave()].amount = 0;
            },
            "equippedEquippables",
            (c, p) =>
            {
                Assert.Equal(c.Costumes[0].GetSave(), p.equippedEquippables[EquippableCategory.costume]);
                // The starting costume is given back with an amount of 1 as it is equipped.
                // Otherwise the player would wear something not owned, which is the very fault
                // being repaired.
                Assert.Equal(1, p.unlockedEquippables[EquippableCategory.costume][c.Costumes[0].GetSave()].amount);
            }
        },
        {
            "an owned rod of an unknown guid and an owned costume among the rods",
            (c, p) =>
            {
                // Two different faults in one map: a guid the catalogue does not know, and a real
                // item stored under the wrong category. Both go, and the two valid rods keep their
                // order.
                p.unlockedEquippables[EquippableCategory.fishingRod].Add(new("rod-that-never-was"), new(3));
                p.unlockedEquippables[EquippableCategory.fishingRod].Add(c.Costumes[1].GetSave(), new(3));
            },
            "unlockedEquippables",
            (c, p) => Assert.Equal([c.Rods[0].GetSave(), c.Rods[1].GetSave()], p.unlockedEquippables[EquippableCategory.fishingRod].Keys)
        },
        {
            "an unknown selected object",
            (c, p) => p.selectedObject = new("obj-that-never-was"),
            "selectedObject",
            (c, p) => Assert.Equal(c.Objects[0].GetSave(), p.selectedObject)
        },
        {
            "the bank mode object selected",
            (c, p) => p.selectedObject = c.Config.bankModeObject.GetSave(),
            "selectedObject",
            (c, p) => Assert.Equal(c.Objects[0].GetSave(), p.selectedObject)
        },
        {
            "an item selected as the object",
            (c, p) => p.selectedObject = new(c.Rods[0].guid),
            "selectedObject",
            (c, p) => Assert.Equal(c.Objects[0].GetSave(), p.selectedObject)
        },
        {
            "a locked object selected",
            (c, p) => p.selectedObject = c.Objects[2].GetSave(),
            "selectedObject",
            (c, p) => Assert.Equal(c.Objects[0].GetSave(), p.selectedObject)
        },
        {
            "an unknown unlocked object",
            (c, p) => p.unlockedObjects.Add(new("obj-that-never-was"), new(1)),
            "unlockedObjects",
            (c, p) => Assert.Equal([c.Objects[0].GetSave()], p.unlockedObjects.Keys)
        },
        {
            "a resource among the stats",
            (c, p) => p.playerStatsLevel.Add(new(c.Gold.guid), 4),
            "playerStatsLevel",
            (c, p) => Assert.Equal(c.Stats.Select(s => s.GetSave()), p.playerStatsLevel.Keys)
        },
        {
            "a stat among the resources",
            (c, p) => p.resources.Add(new(c.PullPower.guid), 4),
            "resources",
            (c, p) => Assert.Equal([c.Gold.GetSave(), c.Experience.GetSave(), c.Gems.GetSave()], p.resources.Keys)
        },
        {
            "a mission among the boxes",
            (c, p) => p.randomBoxes.Add(new(c.BoxMission.guid), new()),
            "randomBoxes",
            (c, p) => Assert.Equal([c.RodBox.GetSave()], p.randomBoxes.Keys)
        },
        {
            "an unknown mission",
            (c, p) => p.missions.Add(new("mission-that-never-was"), new()),
            "missions",
            (c, p) => Assert.Equal(3, p.missions.Count)
        },
        {
            "an unknown gift",
            (c, p) => p.freeGifts.Add(new("gift-that-never-was"), new(100)),
            "freeGifts",
            (c, p) => Assert.Empty(p.freeGifts)
        },
    };

    [Theory]
    [MemberData(nameof(BadReferences))]
    public void A_bad_reference_is_dropped_or_replaced_with_one_line_naming_its_field(
        string wrong, Action<TestCatalogue, PlayerData> damage, string field, Action<TestCatalogue, PlayerData> expected)
    {
        var game = Load(damage);

        expected(catalogue, game.Player);
        AssertOneLineNames(game, field);
        // The flag shows that the repaired record is waiting to be written. Without it the damaged
        // file would stay and be repaired again at each start.
        Assert.True(game.Save.dirty, $"{wrong}: the corrected record is written at the end of the first frame");
        // Level 7 and 500 gold were set before the damage, so finding them shows that the repair
        // did not fall back to a new player.
        Assert.Equal(7, game.Player.playerLevel);
        Assert.Equal(500, game.Player.resources[catalogue.Gold.GetSave()].value);
        // What used to throw on every frame: the equipment's stats and the selected object resolve.
        foreach (var stat in catalogue.Stats) _ = stat.GetStatValue(0);
        // Holds in each case of the table: the damage either hits the selection, which is then
        // replaced by the first object, or leaves that object selected. Assert.Same also shows
        // that the reference leads to the catalogue's own object.
        Assert.Same(catalogue.Objects[0], game.Player.selectedObject.Value);
    }

    /// <summary>Each case: the damage, the field the log line names, and what the loaded record holds instead.</summary>
    public static TheoryData<Action<TestCatalogue, PlayerData>, string, Action<TestCatalogue, PlayerData>> BadNumbers => new()
    {
        { (c, p) => p.playerLevel = -3, "playerLevel", (c, p) => Assert.Equal(0, p.playerLevel) },
        { (c, p) => p.playerFeverModeCounter = -1, "playerFeverModeCounter", (c, p) => Assert.Equal(0, p.playerFeverModeCounter) },
        { (c, p) => p.playerBankModeCounter = int.MinValue, "playerBankModeCounter", (c, p) => Assert.Equal(0, p.playerBankModeCounter) },
        {
            (c, p) => p.playerStatsLevel[c.PullPower.GetSave()] = -2,
            "playerStatsLevel", (c, p) => Assert.Equal(0, p.playerStatsLevel[c.PullPower.GetSave()])
        },
        {
            (c, p) => p.resources[c.Gold.GetSave()] = double.NaN,
            "resources", (c, p) => Assert.Equal(100, p.resources[c.Gold.GetSave()].value)
        },
        {
            (c, p) => p.resources[c.Gems.GetSave()] = double.NegativeInfinity,
            "resources", (c, p) => Assert.Equal(0, p.resources[c.Gems.GetSave()].value)
        },
        {
            (c, p) => p.resources[c.Gems.GetSave()] = -3,
            "resources", (c, p) => Assert.Equal(0, p.resources[c.Gems.GetSave()].value)
        },
        {
            (c, p) => p.resources[c.Experience.GetSave()] = double.PositiveInfinity,
            "resources", (c, p) => Assert.Equal(0, p.resources[c.Experience.GetSave()].value)
        },
        {
            (c, p) => p.unlockedEquippables[EquippableCategory.fishingRod][c.Rods[1].GetSave()].amount = -5,
            "unlockedEquippables", (c, p) => Assert.Equal(0, p.unlockedEquippables[EquippableCategory.fishingRod][c.Rods[1].GetSave()].amount)
        },
        {
            (c, p) => p.unlockedEquippables.Add((EquippableCategory)7, new() { [c.Rods[2].GetSave()] = new(1) }),
            "unlockedEquippables", (c, p) => Assert.Equal(Enum.GetValues<EquippableCategory>(), p.unlockedEquippables.Keys)
        },
        {
            (c, p) => p.equippedEquippables.Add((EquippableCategory)7, c.Rods[2].GetSave()),
            "equippedEquippables", (c, p) => Assert.Equal(Enum.GetValues<EquippableCategory>(), p.equippedEquippables.Keys)
        },
        {
            (c, p) => p.gameSettings.settingsState.Add((GameSettings.SettingsType)99, false),
            "gameSettings.settingsState", (c, p) => Assert.Equal(Enum.GetValues<GameSettings.SettingsType>(), p.gameSettings.settingsState.Keys)
        },
        {
            (c, p) => p.unlockedObjects[c.Objects[0].GetSave()].challengeLevel = -1,
            "unlockedObjects", (c, p) => Assert.Equal(0, p.unlockedObjects[c.Objects[0].GetSave()].challengeLevel)
        },
        {
            (c, p) =>
            {
                // The entry is a shared object, so changing it through this variable changes the
                // record that is about to be saved.
                var box = p.randomBoxes[c.RodBox.GetSave()];
                (box.experience, box.level, box.freeTimer_seconds) = (-4, -1, -10);
            },
            "randomBoxes", (c, p) =>
            {
                var box = p.randomBoxes[c.RodBox.GetSave()];
                Assert.Equal((0, 0, 0), (box.experience, box.level, box.freeTimer_seconds));
            }
        },
        {
            (c, p) => p.randomBoxes[c.RodBox.GetSave()].freeTimer_seconds = 99999,
            "randomBoxes", (c, p) => Assert.Equal(300, p.randomBoxes[c.RodBox.GetSave()].freeTimer_seconds)
        },
        {
            (c, p) => (p.missions[c.BoxMission.GetSave()].currentValue, p.missions[c.BoxMission.GetSave()].claimedValue) = (-7, -1),
            "missions", (c, p) => Assert.Equal((0, 0), (p.missions[c.BoxMission.GetSave()].currentValue, p.missions[c.BoxMission.GetSave()].claimedValue))
        },
        {
            (c, p) =>
            {
                // Tests both ends of the range in one go: -5 rises to 0, and 100000 falls to 300.
                // The box timer of 99999 above comes down to 300 in the same way.
                p.freeGifts.Add(c.GemGift.GetSave(), new(-5));
                p.freeGifts.Add(c.AttackBuff.GetSave(), new(100000));
            },
            "freeGifts", (c, p) => Assert.Equal([0, 300], p.freeGifts.Values.Select(g => g.timer_seconds))
        },
        {
            (c, p) => p.loginGiftsSave.currentStreak = -1,
            "loginGiftsSave", (c, p) => Assert.Equal(0, p.loginGiftsSave.currentStreak)
        },
        {
            (c, p) => (p.loginGiftsSave.currentStreak, p.loginGiftsSave.lastClaimedDay) = (10, 40),
            "loginGiftsSave", (c, p) => Assert.Equal((0, 0), (p.loginGiftsSave.currentStreak, p.loginGiftsSave.lastClaimedDay))
        },
    };

    [Theory]
    [MemberData(nameof(BadNumbers))]
    public void A_number_no_play_could_produce_is_brought_back_with_one_line_naming_its_field(
        Action<TestCatalogue, PlayerData> damage, string field, Action<TestCatalogue, PlayerData> expected)
    {
        var game = Load(damage);

        // The replacement depends on the fault. Gold that is not a number returns to its starting
        // 100, while gems of -3 or negative infinity become 0, although a new player has 50. A
        // login streak of 10 with a last claimed day of 40 loses both numbers.
        expected(catalogue, game.Player);
        AssertOneLineNames(game, field);
        // The experience counter and the level-up loop run on the corrected record.
        game.Ledger.AddResource(catalogue.Experience, 10);
        // A bad level or amount might do its harm only when a frame runs, so one is stepped after
        // the experience is paid.
        game.Step();
    }

    /// <summary>
    /// Marks the limit of the number checks. Positive infinity is a valid amount for gems, since a
    /// balance can grow beyond the double range, but the table above expects the same value to
    /// become 0 for experience.
    /// </summary>
    [Fact]
    public void An_infinite_amount_of_a_resource_other_than_experience_is_kept()
    {
        var game = Load((c, p) => p.resources[c.Gems.GetSave()] = double.PositiveInfinity);

        Assert.Equal(double.PositiveInfinity, game.Player.resources[catalogue.Gems.GetSave()].value);
        Assert.Empty(game.Log.Warnings);
        // An accepted record needs no rewrite, so the flag is clear straight after the load. This
        // also shows that the record Load prepares causes no repair by itself, and that the
        // warnings in the other tests come from their damage.
        Assert.False(game.Save.dirty);
    }
}
