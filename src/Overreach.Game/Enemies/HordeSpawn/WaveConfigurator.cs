/*
 * Turns the kinds chosen in content into component types and fills the roles on the object to
 * match. Check only reports a start point, spawner or end point of the wrong type, while OnCreated
 * adds pickers and a formation where the object has none. OnStart then stores the start point,
 * spawner and formation in properties, and WaveManager starts waves through the stored spawner.
 * The Add and Remove methods leave those properties as they are, so UpdateScriptReferences has to
 * follow them.
 */
using static Overreach.Game.Enemies.HordeSpawn.EndPointsEnum;
using static Overreach.Game.Enemies.HordeSpawn.FormationEnum;
using static Overreach.Game.Enemies.HordeSpawn.SpawnerEnum;
using static Overreach.Game.Enemies.HordeSpawn.SpawnerPickerEnum;
using static Overreach.Game.Enemies.HordeSpawn.StartPointEnum;
using static Overreach.Game.Enemies.HordeSpawn.StartPointPickerEnum;

namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>
/// Puts a spawner object together. Content lists the components that carry data of their own; the pickers and the
/// formation, which carry none, follow from the kinds named here.
/// </summary>
public sealed class WaveConfigurator : Component, IContentCheck
{
    public StartPointType startPointType;
    public StartPointPickerType startPointPickerType;
    public SpawnerType spawnerType;
    public SpawnerPickerType spawnerPickerType;
    public EndPointsType endPointsType;
    public FormationType formationType;
    public bool needSpawnerPicker;

    public IStartPoint? StartPointScript { get; set; }
    public ISpawner? SpawnerScript { get; set; }
    public IFormation? FormationScript { get; set; }

    /// <summary>
    /// A value without a case of its own falls to the last arm, here and in the other switches, so
    /// a new enum member needs its own arm or it silently gets the default type.
    /// </summary>
    Type StartPointKind =>
        startPointType switch
        {
            StartPointType.Box => typeof(ListOfBoxes),
            StartPointType.Sphere => typeof(ListOfSpheres),
            _ => typeof(ListOfTransforms),
        };

    Type StartPointPickerKind =>
        startPointPickerType switch
        {
            StartPointPickerType.RandomGuaranteed => typeof(RandomGuaranteedStartPoint),
            StartPointPickerType.Random => typeof(RandomStartPoint),
            StartPointPickerType.ReverseOrder => typeof(ReverseOrderStartPoint),
            _ => typeof(InOrderStartPoint),
        };

    Type SpawnerKind =>
        spawnerType switch
        {
            SpawnerType.PerWaveRandomPool => typeof(PerWaveRandomPool),
            SpawnerType.TimedSpawner => typeof(TimedSpawner),
            _ => typeof(PerWaveCustom),
        };

    /// <summary>
    /// The guard stands first so that it wins over the picker type: a TimedSpawner with
    /// needSpawnerPicker off gets null even if ReverseOrder is chosen. PerWaveCustom gets a picker
    /// whatever the flag says.
    /// </summary>
    Type? SpawnerPickerKind =>
        spawnerPickerType switch
        {
            _ when !needSpawnerPicker && spawnerType != SpawnerType.PerWaveCustom => null,
            SpawnerPickerType.RandomGuaranteed => typeof(RandomGuaranteedSpawner),
            SpawnerPickerType.ReverseOrder => typeof(ReverseOrderSpawner),
            _ => typeof(InOrderSpawner),
        };

    Type? EndPointKind => endPointsType == EndPointsType.Enabled ? typeof(EndPoint) : null;
    Type? FormationKind => formationType == FormationType.Square ? typeof(SquareGroupFormation) : null;

    public IEnumerable<string> Check()
    {
        if (Get<IStartPoint>()?.GetType() != StartPointKind)
            yield return $"startPointType is {startPointType}, expected a {StartPointKind.Name} on this object";
        if (Get<ISpawner>()?.GetType() != SpawnerKind)
            yield return $"spawnerType is {spawnerType}, expected a {SpawnerKind.Name} on this object";
        // With end points off the expected kind is null, and so is the type of a missing EndPoint,
        // so both mismatches are caught: one that is absent though enabled, and one that is
        // present though not.
        if (Get<EndPoint>()?.GetType() != EndPointKind)
            yield return $"endPointsType is {endPointsType}, expected Enabled exactly when there is an EndPoint";
    }

    public void UpdateScriptReferences() =>
        (StartPointScript, SpawnerScript, FormationScript) = (Get<IStartPoint>(), Get<ISpawner>(), Get<IFormation>());

    public void AddStartPointComponents()
    {
        Cast<IStartPoint>(StartPointKind);
        Cast<IStartPointPicker>(StartPointPickerKind);
    }

    public void AddSpawnerComponents()
    {
        Cast<ISpawner>(SpawnerKind);
        Cast<ISpawnerPicker>(SpawnerPickerKind);
    }

    public void AddEndPointComponents() => Cast<EndPoint>(EndPointKind);

    public void AddFormationComponents() => Cast<IFormation>(FormationKind);

    /// <summary>
    /// Null matches no component, so Cast takes away whatever holds the role and puts nothing in
    /// its place.
    /// </summary>
    public void RemoveAllComponents()
    {
        Cast<IStartPointPicker>(null);
        Cast<IStartPoint>(null);
        Cast<ISpawnerPicker>(null);
        Cast<ISpawner>(null);
        Cast<EndPoint>(null);
        Cast<IFormation>(null);
    }

    /// <summary>
    /// The pickers have to exist before OnStart, where a start point list looks its picker up once
    /// and keeps the result. One that is already on the object stays, even if it is of another kind
    /// than the one named.
    /// </summary>
    protected override void OnCreated()
    {
        if (Get<IStartPointPicker>() is null)
            Cast<IStartPointPicker>(StartPointPickerKind);
        if (Get<ISpawnerPicker>() is null)
            Cast<ISpawnerPicker>(SpawnerPickerKind);
        if (Get<IFormation>() is null)
            AddFormationComponents();
    }

    protected override void OnStart() => UpdateScriptReferences();

    /// <summary>Has a role played by a component of one kind, or by none. One that is of that kind already stays.</summary>
    void Cast<TRole>(Type? kind)
        where TRole : class
    {
        var current = Get<TRole>() as Component;
        if (current?.GetType() == kind)
            return;
        // The old holder has to be gone before the new one is added, or a Get for the role could
        // still find it.
        current?.RemoveAtOnce();
        if (kind is not null)
            SceneObject.Add(kind);
    }
}
