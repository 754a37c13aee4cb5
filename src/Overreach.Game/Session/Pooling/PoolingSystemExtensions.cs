/*
 * Forwards each call to the static PoolingSystem method of the same name, so callers need no pool
 * instance.
 */
namespace Overreach.Game.Session.Pooling;

/// <summary>The pool's class-wide operations, as an object's own.</summary>
public static class PoolingSystemExtensions
{
    /// <summary>
    /// A null object is ignored; as no tag is passed, a pooled one is hung under the
    /// Tags.PooledItems holder.
    /// </summary>
    public static void DestroyAPS(this SceneObject? myobject) => PoolingSystem.DestroyAPS(myobject);

    public static void PlayEffect(this SceneObject particleEffect, int particlesAmount) =>
        PoolingSystem.PlayEffect(particleEffect, particlesAmount);

    public static void PlaySound(this SceneObject soundSource) => PoolingSystem.PlaySound(soundSource);
}
