namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Decides what is spawned and when.</summary>
public interface ISpawner
{
    void StartWave();

    void StartWave(int wave);

    /// <summary>Gives a copy its destination: the one at the index, or any for a negative one.</summary>
    void SetEndPoint(SceneObject template, SceneObject copy, int presetIndex);

    bool IsSpawnerDone();

    bool IsWaveCompleted(int wave);
}

/// <summary>Tells where the next group goes.</summary>
public interface IStartPoint
{
    Vector2 GetPoint();
}

/// <summary>Goes round a list of start points without end.</summary>
public interface IStartPointPicker
{
    void SetListSize(int size);

    int GetIndex();
}

/// <summary>Goes once through a wave's entries.</summary>
public interface ISpawnerPicker
{
    const int NoneLeft = -1;

    void SetListSize(int size);

    int GetIndex();
}

/// <summary>Spreads a group around its start point.</summary>
public interface IFormation
{
    /// <summary>At least one offset for each member.</summary>
    List<Vector2> MakeFormation(SceneObject copy, int groupSize);
}
