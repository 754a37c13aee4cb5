namespace Overreach.Game.Session;

/// <summary>The layers that group objects for physics and cameras. Each is also listed in the project settings.</summary>
/// <remarks>In the same order as there: layers are numbered as they are first named, and contacts are reported by number.</remarks>
public static class GameLayers
{
    public static readonly Layer Default = Layer.Default;
    public static readonly Layer IgnoreRaycast = Layer.Named("Ignore Raycast");
    public static readonly Layer UI = Layer.Named("UI");
    public static readonly Layer Ground = Layer.Named("Ground");
    public static readonly Layer Wall = Layer.Named("Wall");
    public static readonly Layer Enemy = Layer.Named("Enemy");
    public static readonly Layer Body = Layer.Named("Body");
    public static readonly Layer PlayerBody = Layer.Named("PlayerBody");
    public static readonly Layer PlayerBodyP2 = Layer.Named("PlayerBody_P2");
    public static readonly Layer PlayerBodyBoss = Layer.Named("PlayerBody_Boss");
    public static readonly Layer ChildBody = Layer.Named("ChildBody");
    public static readonly Layer Glove = Layer.Named("Glove");
    public static readonly Layer GloveBoss = Layer.Named("Glove_Boss");
    public static readonly Layer Collectible = Layer.Named("Collectible");
    public static readonly Layer Projectile = Layer.Named("Projectile");
    public static readonly Layer ProjectileEnemy = Layer.Named("ProjectileEnemy");
    public static readonly Layer Reward = Layer.Named("Reward");
    public static readonly Layer Rope = Layer.Named("Rope");
    public static readonly Layer Maw = Layer.Named("Maw");
    public static readonly Layer Guide = Layer.Named("Guide");
    public static readonly Layer BareHand = Layer.Named("BareHand");
}
