/*
 * Checks the shared input maps and the action documents of the players. The first two tests press
 * simulated keys through Host.Devices and step the host before they look at what an action
 * reports. The two theories press nothing and only read the names and bindings of a document,
 * which DocumentOf picks by player number. Strings joined with spaces stand for ordered lists, so
 * a changed order fails as surely as a missing entry.
 */
namespace Overreach.Game.Tests.Session;

public class InputMapTests : GameTest
{
    const string PointerActions =
        "Point Click ScrollWheel MiddleClick RightClick TrackedDevicePosition TrackedDeviceOrientation";
    const string LeftStick = "leftStick/left leftStick/right leftStick/up leftStick/down";

    /// <summary>
    /// The boss lets go twice on purpose. If the manager only counted calls, two enables and two
    /// disables would leave zero and switch the maps off under the player. Movement still answers,
    /// so a second release by the same body must not use up another body's hold.
    /// </summary>
    [Fact]
    public void TheSharedMapsStayOnWhileAnyBodyUsesThem()
    {
        object player = new(),
            boss = new();
        InputManager.GetInstance().Enable(player);
        InputManager.GetInstance().Enable(boss);
        InputManager.GetInstance().Disable(boss);
        InputManager.GetInstance().Disable(boss);
        Host.Devices.Press(Key.W);
        Host.Step();
        var movement = InputManager.GetInstance().Gameplay.Movement;
        Assert.Equal(Vector2.UnitY, movement.Vector);

        InputManager.GetInstance().Disable(player);
        // W is still held down here, so the zero comes from the maps going off and not from a
        // released key.
        Assert.Equal(Vector2.Zero, movement.Vector);
    }

    [Fact]
    public void ASubscriberHearsEachActionOfItsMapOnceUntilItLeaves()
    {
        var (maps, heard) = (InputManager.GetInstance(), 0);
        void Count(InputValue _) => heard++;
        var listener = new SceneObject("Listener").Add<Counter>();
        maps.Enable();
        // The same handler is registered twice, yet Escape and the first Space bring the count to
        // 2, not 4. One Unlisten is then enough to silence it for the second Space.
        maps.Gameplay.Listen(listener, Count);
        maps.Gameplay.Listen(listener, Count);

        Type(Key.Escape);
        Type(Key.Space);
        maps.Gameplay.Unlisten(listener, Count);
        Type(Key.Space);

        Assert.Equal(2, heard);
        // Both maps have a Click. The bare name finds the one in Gameplay, and the one in UI needs
        // its map's name in front.
        Assert.Equal((maps.Gameplay.Click, maps.UI.Click), (maps.FindAction("Click"), maps.FindAction("UI/Click")));

        void Type(Key key)
        {
            Host.Devices.Tap(key);
            Host.Step();
        }
    }

    [Theory]
    [InlineData(-1, "Movement Pause Confirm Click", " Press Release")]
    [InlineData(0, "Movement Pause Confirm Click", "")]
    [InlineData(1, "Movement Pause Confirm", "")]
    [InlineData(2, "Movement Pause Grasp Step Confirm", "")]
    [InlineData(3, "Movement Pause Grasp Step Confirm", "")]
    public void EachDocumentHasItsActionsInOrder(int player, string gameplay, string extra) =>
        Assert.Equal(
            $"{gameplay} Navigate Submit Cancel {PointerActions}{extra}",
            string.Join(' ', DocumentOf(player).Actions.Select(action => action.Name))
        );

    [Theory]
    [InlineData(-1, "Gameplay/Pause", "escape buttonEast leftTrigger rightTrigger")]
    [InlineData(
        -1,
        "Gameplay/Confirm",
        "space enter leftStickPress rightStickPress buttonSouth leftShoulder rightShoulder"
    )]
    [InlineData(-1, "UI/Submit", "{Submit} enter e")]
    [InlineData(-1, "UI/Cancel", "escape leftTrigger")]
    [InlineData(0, "Gameplay/Movement", $"a d w s {LeftStick}")]
    [InlineData(1, "Gameplay/Movement", $"leftArrow rightArrow upArrow downArrow {LeftStick}")]
    [InlineData(1, "Gameplay/Pause", "backspace buttonEast")]
    [InlineData(2, "Gameplay/Movement", "h k dpad/left dpad/right")]
    [InlineData(2, "UI/Navigate", "u j h k")]
    [InlineData(3, "Gameplay/Movement", "numpad4 numpad6 buttonWest buttonEast")]
    [InlineData(3, "UI/Cancel", "{Cancel}")]
    public void ActionsHaveTheirControls(int player, string action, string controls)
    {
        var bindings = DocumentOf(player).Find(action)!.BindingsAndParts.Where(binding => !binding.IsComposite);
        // Cuts each path at its first slash only and keeps the rest, so a control such as
        // leftStick/left stays whole. Composites were filtered out above because their parts carry
        // the controls.
        Assert.Equal(controls, string.Join(' ', bindings.Select(binding => $"{binding.Path}".Split('/', 2)[1])));
    }

    /// <summary>
    /// A number for which ForPlayer returns null gets the shared manager's document.
    /// </summary>
    static ActionDocument DocumentOf(int player) =>
        (InputManager.ForPlayer(player) ?? InputManager.GetInstance()).Asset.Document;

    sealed class Counter : Component;
}
