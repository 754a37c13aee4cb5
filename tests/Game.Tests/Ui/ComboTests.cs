/*
 * Checks which kills a combo counts, when it ends and where its counter stops. LaunchCombo starts
 * a two-player arena with a target enemy made from inline assets and puts player 0 into the combo
 * state. Kill then spawns one target and kills it in the name of a chosen player, and the tests
 * read the HUD and the game state.
 */
namespace Overreach.Game.Tests.Ui;

public class ComboTests : MenuTest
{
    const string Target = """
        type: EnemySO
        health: 1
        enemyHitEvent: ScriptableObjects/Events/EnemyHit
        onDeathEvent: ScriptableObjects/Events/EnemyDie
        prefab: Fixtures/TargetBody
        """;

    const string TargetBody = """
        type: Template
        components: { RigidBody: { gravityScale: 0 }, BoxCollider: { size: [1, 1] } }
        children:
          Body: { components: { SpriteRenderer: { sprite: Sprites/Enemies/BatA/Plain } } }
        """;

    [Fact]
    public void OnlyThePlayersOwnCloseKillsCountAndAQuietWindowEndsTheCombo()
    {
        LaunchCombo();
        for (int kill = 0; kill < 3; kill++)
        {
            // Of these three kills only the first counts for the combo, as the second is not close
            // and the third is the other player's. After three rounds the combo is 3, while the
            // purses hold 6 and 3, since they count every kill.
            Kill(0, close: true);
            Kill(0, close: false);
            Kill(1, close: true);
            // Stays under the combo interval of 0.25 s, so that the combo lives on into the next
            // round.
            Host.Run(0.2f);
        }
        Assert.Equal("+ 3", TextOf("P1/PlayerHud/Combo/ComboPanel/Numbers"));
        Assert.Single(AllShown("ComboPanel"));
        Assert.Equal(
            ("6", "3"),
            (TextOf("P1/PlayerHud/Status/Purse/Kills"), TextOf("P2/PlayerHud/Status/Purse/Kills"))
        );

        // Adds to the 0.2 s already passed since the last kill, which makes 0.45 s and exceeds the
        // interval.
        Host.Run(0.25f);

        Assert.False(IsShown("ComboPanel"));
        Assert.Equal((ePlayerComboState.EPWS_NONE, 0), (State.PlayerComboStates[0], State.PlayerComboCounts[0]));
    }

    [Fact]
    public void TheCounterStopsAtItsLastNumber()
    {
        LaunchCombo();
        // Two kills more than the counter can show, with no time passing between them, so the
        // interval cannot end the combo.
        for (int kill = 0; kill < 52; kill++)
            Kill(0, close: true);

        Assert.Equal("+ 50", TextOf("Numbers"));
    }

    static void Kill(int playerId, bool close)
    {
        // The target has 1 health, so the 5 damage below kills it at once.
        var enemy = Asset<EnemySO>("Fixtures/Target").GetEnemy(new(0, 9), out _, 0, 0, canHoldWeapon: false);
        enemy
            .Get<EnemyHealth>()!
            .TakeDamage(
                new()
                {
                    damage = 5,
                    instanceID = enemy.InstanceId,
                    source = State.GetPlayer(playerId),
                    isCloseHit = close,
                }
            );
    }

    void LaunchCombo()
    {
        LaunchArena(
            rules: "comboingPlayerLevel: 0\ncomboTimeInterval: 0.25",
            characters: [Rattle, Marigold],
            files: [("Fixtures/Target", Target), ("Fixtures/TargetBody", TargetBody)]
        );
        Use(Hardware.Keyboard);
        // The permission is set before the lean, because leaning down and up again is what
        // launches the combo.
        State.PlayerCanCombos[0] = true;
        Lean(down: true);
        Lean(down: false);
    }
}
