namespace Overreach.Game.Body.Limbs;

// The gloved arms of each body, which take turns to search.
public sealed partial class PlayerArm
{
    List<PlayerArm>? _armlist;

    /// <summary>The gloved arms of players and guides, by player id.</summary>
    public static Dictionary<int, List<PlayerArm>> sArmsNow { get; } = [];
    public static Dictionary<int, List<PlayerArm>> sChildrenArmsNow { get; } = [];
    public static Dictionary<SceneObject, List<PlayerArm>> sBossArmsNow { get; } = [];

    // An arm's turn number is its place in the list, so no gap opens when another arm loses its glove.
    bool IsMyTurn =>
        _armlist is { Count: > 0 } arms && arms[Time.FrameCount % Math.Min(arms.Count, ArmsPerBody)] == this;

    public static void PauseAllArms() => EnableAllArms(false);

    public static void ResumeAllArms() => EnableAllArms(true);

    /// <summary>The tip reports that it wears something new, or with none that it has been bared.</summary>
    public void SetWeapon(WeaponController? wc)
    {
        if (wc == null)
            LetEverythingGo();
        Weapon = wc;
        if (wc?.weapon?.charmType != CharmType.Gloves)
            return;
        JoinArmList();
        BindHandTarget(wc);
    }

    static void EnableAllArms(bool enabled)
    {
        var lists = sArmsNow.Values.Concat(sChildrenArmsNow.Values).Concat(sBossArmsNow.Values);
        foreach (var arm in lists.SelectMany(arms => arms))
            arm.Enabled = enabled;
    }

    static List<PlayerArm> ListOf<TOwner>(Dictionary<TOwner, List<PlayerArm>> registry, TOwner owner)
        where TOwner : notnull => registry.TryGetValue(owner, out var arms) ? arms : registry[owner] = [];

    void LetEverythingGo()
    {
        LeaveArmList();
        AbandonGraspPoint();
        LeaveStepPoints();
        Claim(null);
    }

    void JoinArmList()
    {
        _armlist =
            IsAIBoss ? ListOf(sBossArmsNow, (TmPlayer ?? Transform).SceneObject)
            : IsChild ? ListOf(sChildrenArmsNow, PlayerOwnerID)
            : ListOf(sArmsNow, PlayerOwnerID);
        if (!_armlist.Contains(this))
            _armlist.Add(this);
    }

    void LeaveArmList() => _armlist?.Remove(this);
}
