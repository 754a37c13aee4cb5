namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Where groups are placed.</summary>
public static class StartPointEnum
{
    public enum StartPointType
    {
        Transform,
        Box,
        Sphere,
    }
}

/// <summary>The order in which the start points are used.</summary>
public static class StartPointPickerEnum
{
    public enum StartPointPickerType
    {
        InOrder,
        RandomGuaranteed,
        Random,
        ReverseOrder,
    }
}

/// <summary>What is spawned, and when.</summary>
public static class SpawnerEnum
{
    public enum SpawnerType
    {
        PerWaveCustom,
        PerWaveRandomPool,
        TimedSpawner,
    }
}

/// <summary>The order in which a wave's entries are spawned.</summary>
public static class SpawnerPickerEnum
{
    public enum SpawnerPickerType
    {
        InOrder,
        RandomGuaranteed,
        ReverseOrder,
    }
}

/// <summary>Whether spawned enemies are sent somewhere.</summary>
public static class EndPointsEnum
{
    public enum EndPointsType
    {
        Disabled,
        Enabled,
    }
}

/// <summary>How a group stands.</summary>
public static class FormationEnum
{
    public enum FormationType
    {
        Square,
    }
}
