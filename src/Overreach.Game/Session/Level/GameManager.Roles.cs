namespace Overreach.Game.Session.Level;

// Who is what, who can be hurt by whom, and where a body may walk.
public sealed partial class GameManager
{
    /// <summary>What enemies may hurt: players, children and befriended bosses.</summary>
    public List<Collider> PlayerDamageColliders { get; } = [];

    /// <summary>The hostile bosses' bodies.</summary>
    public List<Collider> BossDamageColliders { get; } = [];

    public static bool IsEnemy(SceneObject? go) => go?.Tag is Tags.Enemy or [>= '0' and <= '5'];

    public static bool IsPlayer(SceneObject? go) => go?.Tag == Tags.Player;

    public static bool IsBoss(SceneObject? go) => go?.Tag == Tags.Boss;

    public static bool IsEquipableBoss(SceneObject? go) => go?.Tag == Tags.BossEquipable;

    public static bool IsPlayerChild(SceneObject? go) => go?.Tag == Tags.PlayerChild;

    public static bool IsPlayerBody(SceneObject? go) => go?.Tag == Tags.PlayerBody;

    public static bool IsChildBody(SceneObject? go) => go?.Tag == Tags.ChildBody;

    public static bool IsBossBody(SceneObject? go) => go?.Tag == Tags.BossBody;

    public static bool IsProjectileBlocker(SceneObject? go) => go?.Tag == Tags.ProjectileBlocker;

    /// <summary>Refuses a move that would reach the bound it heads for.</summary>
    public bool CheckPlayerMovement(int playerId, Transform tmPlayer, float moveX)
    {
        float x = tmPlayer.Position.X + moveX;
        return !(moveX < 0 && x <= PlayerMovementBounds.X) && !(moveX > 0 && x >= PlayerMovementBounds.W);
    }
}
