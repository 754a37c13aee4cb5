namespace Overreach.Game.Ui;

/// <summary>A screen in a level that takes a player's keys and pad away from play for as long as it is open.</summary>
public abstract class PlayerScreen : Component
{
    /// <summary>In the order of opening.</summary>
    static readonly List<PlayerScreen> Opened = [];

    const string VeilName = "Veil";

    PlayerUIInputHandler? _uiInput;

    public UiEventSystem? eventSystem { get; set; }

    /// <summary>Whether an open screen's veil, or the screen itself where it has none, lies over this area.</summary>
    public static bool AnyOver(Bounds area)
    {
        foreach (var screen in Opened)
        {
            var covering = screen.Transform.Find(VeilName) ?? screen.Transform;
            if (
                covering.SceneObject.Get<Box>() is { } box
                && box.Area.Transformed(covering.LocalToWorld).Overlaps(area)
            )
                return true;
        }
        return false;
    }

    protected void TakeInputOf(SceneObject body)
    {
        eventSystem = body.Get<UiEventSystem>();
        _uiInput = body.Get<PlayerUIInputHandler>();
        _uiInput?.SetUIInputRoot(SceneObject);
    }

    protected override void OnEnabled() => Opened.Add(this);

    // Should two screens overlap, the one that stays open keeps the input, whichever closes first.
    protected override void OnDisabled()
    {
        Opened.Remove(this);
        if (_uiInput != null)
            _uiInput.SetUIInputRoot(Opened.FindLast(screen => screen._uiInput == _uiInput)?.SceneObject);
        _uiInput = null;
    }
}
