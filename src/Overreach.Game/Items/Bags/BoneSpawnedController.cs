namespace Overreach.Game.Items.Bags;

/// <summary>The bones of one leaning that an enemy of one stratum may give, those of the lower strata first.</summary>
public sealed class BoneList
{
    public List<BoneSO> boneList = [];
}

/// <summary>Picks the bone that goes with an enemy's stratum, level and leaning. Bones never run out.</summary>
public sealed class BoneSpawnedController : Component
{
    const int Leanings = 3;
    const int Strata = 3;

    [Authored]
    SceneObject[] _boneSpawnPosition = [];

    public BoneCollectibleSO? boneCollectible;

    /// <summary>The plain bone, which the weakest enemies give.</summary>
    public BoneSO? boneNormal;

    public static BoneSpawnedController? Instance { get; private set; }

    /// <summary>By leaning (gold, power, fame), then by stratum.</summary>
    public static List<List<BoneList>> Bones { get; } = [];

    public void Init()
    {
        while (Bones.Count < Leanings)
            Bones.Add(LoadLeaning(Bones.Count));
        Instance = this;
    }

    public void SpawnBones()
    {
        foreach (var spawn in _boneSpawnPosition)
            boneCollectible?.SpawnPickup(spawn.Transform.Position);
    }

    public BoneSO? GetBone(int stratum, int level, float weightGold, float weightPower, float weightFame)
    {
        if (stratum == 0 && level == 0)
            return boneNormal;
        var strata = Bones[DrawLeaning(weightGold, weightPower, weightFame)];
        var bones = strata[Math.Clamp(stratum, 0, Strata - 1)].boneList;
        return bones.At(DrawIndex(bones.Count, stratum, level));
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    static int DrawLeaning(float gold, float power, float fame)
    {
        float sum = gold + power + fame;
        float drawn = Rng.Play.Value;
        return drawn < gold / sum ? 0
            : drawn < gold / sum + power / sum ? 1
            : 2;
    }

    static int DrawIndex(int count, int stratum, int level)
    {
        if (stratum == 0 || EnemyManager.Instance is { EnemySpawnMode: not EnemyManager.eEnemySpawnMode.ESM_Stratum })
            return Rng.Play.Range(0, count);
        if (stratum is < 0 or >= Strata)
            return 0;
        // The higher an enemy stands in its stratum, the likelier a bone of that stratum rather than of the one below.
        int perStratum = count / (stratum + 1);
        bool ownStratum = Rng.Play.Value < (level + 1f) / StratumAndLevelSO.LevelsPerStratum;
        return Rng.Play.Range(0, perStratum) + perStratum * (ownStratum ? stratum : stratum - 1);
    }

    List<BoneList> LoadLeaning(int leaning)
    {
        List<BoneList> strata = [];
        List<BoneSO> soFar = [];
        for (int stratum = 0; stratum < Strata; stratum++)
        {
            soFar.AddRange(Resources.LoadAll<BoneSO>($"{CatalogueFolders.Bones}/{leaning}/{stratum}"));
            strata.Add(new BoneList { boneList = [.. soFar] });
        }
        if (boneNormal != null)
            strata[0].boneList.Insert(0, boneNormal);
        return strata;
    }
}
