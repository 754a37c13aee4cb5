namespace Overreach.Game.Ui.Routing;

/// <summary>
/// Turns one player's menu input into messages to the screen that is that player's root. It is enabled exactly while
/// a screen has taken the player out of play.
/// </summary>
public sealed class PlayerUIInputHandler : Component
{
    UiEventSystem? _eventSystem;

    public int PlayerID { get; private set; }

    /// <summary>It sits on a menu's object rather than on a body.</summary>
    public bool IsUI { get; private set; } = true;

    public UiEventSystem? eventSystem => _eventSystem ??= Get<UiEventSystem>();

    PlayerInput? playerInput => Get<PlayerInput>() is { Enabled: true } input ? input : null;

    public void Init(int playerId) => (PlayerID, IsUI) = (playerId, false);

    /// <summary>Hands the player's input to a screen, or with none back to play.</summary>
    public void SetUIInputRoot(SceneObject? root)
    {
        eventSystem?.Root = root;
        Enabled = root != null;
    }

    public void OnMoveLeftAndRight(InputValue context)
    {
        if (context.Vector.X != 0)
            TellRoot(context.Vector.X > 0 ? "OnMoveRight" : "OnMoveLeft");
    }

    public void OnMoveUp(InputValue context) => TellRoot("OnUpward");

    public void OnMoveDown(InputValue context) => TellRoot("OnDownward");

    public void OnConfirmStart(InputValue context) => TellRoot("OnConfirm");

    public void OnConfirmEnd(InputValue context) => TellRoot("OnConfirmEnd");

    public void OnCloseUI(InputValue context) => TellRoot("OnPause");

    protected override void OnEnabled() => playerInput?.DeactivateInput();

    protected override void OnDisabled() => playerInput?.ActivateInput();

    // The player's menu responses stand where the root stands: under an overlay, such as the pause menu or a result,
    // they hear nothing, and a press that the root answered reaches no notice, no screen below and not play. The
    // selection's own input stands on the same screen, and hears before them.
    void TellRoot(string message)
    {
        if (eventSystem == null || eventSystem.Root == null)
            return;
        eventSystem.Root.Broadcast(message, eventSystem);
    }
}
