/*
 * Records life-cycle callbacks and messages as the object's name and a word, in one static list
 * that all probes share, which gives their order across objects. Take returns the record and
 * empties it, so a test can also call it to start afresh.
 */
namespace Overreach.Engine.Tests.Scenes;

/// <summary>Writes down what the engine does to it.</summary>
public sealed class Probe : Component
{
    public static readonly List<string> Heard = [];

    public SceneObject? SwitchesOff;
    public Transform? Friend;
    public DataAsset? Asset;
    public Response<int> Poked = new();
    public List<float> Numbers = [];
    public bool Throws;

    [Transient]
    public int Pokes;

    public static string Take()
    {
        string all = string.Join(' ', Heard);
        Heard.Clear();
        return all;
    }

    public void Poke(int times) => Pokes += times;

    public void Greet(string word) => Say(word);

    public void Wave() => Say("wave");

    protected override void OnCreated()
    {
        // Noted first, so the record stands even when SwitchesOff is the probe's own object.
        Say("created");
        SwitchesOff?.SetActive(false);
    }

    protected override void OnEnabled() => Say("enabled");

    protected override void OnStart() => Say("start");

    protected override void OnFrame()
    {
        if (Throws)
            throw new InvalidOperationException("tripped");
    }

    protected override void OnDisabled() => Say("disabled");

    protected override void OnDestroyed() => Say("destroyed");

    void Say(string what) => Heard.Add($"{SceneObject.Name}.{what}");
}
