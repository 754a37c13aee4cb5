namespace Overreach.Game.Items.Earnings;

/// <summary>The locks that a player holds an unused key for.</summary>
public sealed class PlayerKey : Component
{
    readonly List<InteractibleController?> _keyInteractibles = [];

    public void OnPlayerCollectKey(CollectibleItem item)
    {
        if (item is KeyCollectible key && key.PlayerWhoCollectMe == SceneObject)
            _keyInteractibles.Add(key.Interactible);
    }

    public bool HasKeyTo(InteractibleController interactible) => _keyInteractibles.Contains(interactible);

    /// <summary>Uses up the key to a prop, and answers whether there was one.</summary>
    public bool canUnlock(InteractibleController interactible) => _keyInteractibles.Remove(interactible);
}
