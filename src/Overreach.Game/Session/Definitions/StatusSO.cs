namespace Overreach.Game.Session.Definitions;

/// <summary>What a hit does besides its damage. Times are in seconds.</summary>
public sealed class StatusSO : DataAsset
{
    public Sprite? sprite;
    public Color color;

    /// <summary>Heard when the status takes hold of a body, not for a hit that finds its slot taken.</summary>
    public Sound? sound;

    public bool isDoT;
    public float doTTime;
    public float doTRatio;

    public bool canBump;
    public Vector2 bumpForce;

    public bool isStun;
    public float stunTime;

    public bool isSlow;
    public float slowValue;
    public float slowTime;

    /// <summary>The attacker heals by a share of the damage.</summary>
    public bool isVampiric;
    public float vampRatio;

    public bool isFear;
    public float fearTime;
}
