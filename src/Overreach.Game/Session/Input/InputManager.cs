namespace Overreach.Game.Session.Input;

/// <summary>Hands out the one instance of each set of input maps.</summary>
public static class InputManager
{
    static PlayerInputs? _instance;
    static PlayerInputs_P1? _instance_p1;
    static PlayerInputs_P2? _instance_p2;
    static PlayerInputs_P3? _instance_p3;
    static PlayerInputs_P4? _instance_p4;

    public static PlayerInputs GetInstance() => _instance ??= new();

    public static PlayerInputs_P1 GetInstanceP1() => _instance_p1 ??= new();

    public static PlayerInputs_P2 GetInstanceP2() => _instance_p2 ??= new();

    public static PlayerInputs_P3 GetInstanceP3() => _instance_p3 ??= new();

    public static PlayerInputs_P4 GetInstanceP4() => _instance_p4 ??= new();

    /// <summary>The maps of a local player; none for a boss, a child or a guide.</summary>
    public static InputMaps? ForPlayer(int playerId) =>
        playerId switch
        {
            0 => GetInstanceP1(),
            1 => GetInstanceP2(),
            2 => GetInstanceP3(),
            3 => GetInstanceP4(),
            _ => null,
        };
}
