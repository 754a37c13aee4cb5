namespace Overreach.Game.Items.Pickups;

/// <summary>A bone, which comes with the template.</summary>
public sealed class BoneCollectible : IconCollectible
{
    [Authored]
    BoneSO? _bone;

    public BoneSO? Bone
    {
        get => _bone;
        set => Hold(out _bone, value);
    }

    protected override Sprite? Icon => _bone?.icon;
}

/// <summary>A glove or a boot.</summary>
public sealed class WeaponCollectible : IconCollectible
{
    [Authored]
    WeaponSO? _weapon;

    public WeaponSO? Weapon
    {
        get => _weapon;
        set => Hold(out _weapon, value);
    }

    protected override Sprite? Icon => _weapon?.icon;
}

/// <summary>A gun or sword. It goes straight into the hand that touches it, and never to the body.</summary>
public sealed class GunCollectible : IconCollectible
{
    [Authored]
    GunSO? _gun;

    public GunSO? Gun
    {
        get => _gun;
        set => Hold(out _gun, value);
    }

    protected override Sprite? Icon => _gun?.icon;

    public override void OnGrasped(PlayerArm arm)
    {
        if (IsSpent)
            return;
        PlayerWhoCollectMe = GetPlayer(arm.SceneObject);
        Collect(null);
    }

    protected override void OnTouched(Collider other, SceneObject body)
    {
        if (other.SceneObject.Tag == Tags.Hand)
            OfferToHand(other, body);
    }

    protected override bool IsHeldBack(SceneObject player) => IsBusy(player);
}

/// <summary>A skill, which starts the moment it is collected.</summary>
public sealed class SkillCollectible : IconCollectible
{
    [Authored]
    SkillSO? _skill;

    public SkillSO? Skill
    {
        get => _skill;
        set => Hold(out _skill, value);
    }

    protected override Sprite? Icon => _skill?.icon;

    public override void Collect(Collider? collision)
    {
        base.Collect(collision);
        if (PlayerWhoCollectMe != null)
            _skill?.UseSkill(PlayerWhoCollectMe);
    }
}
