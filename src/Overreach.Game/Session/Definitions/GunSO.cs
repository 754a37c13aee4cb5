namespace Overreach.Game.Session.Definitions;

/// <summary>Names a held gun or sword for the bag, the drops and the cards. How it fights is its template's matter.</summary>
public class GunSO : ItemDefinition
{
    public Gunkit.Weapon? Gun;
    public float cooloff;

    [Authored]
    public Sprite? sprite { get; private set; }

    [Authored]
    public CharmType charmType { get; private set; } = CharmType.Gloves;

    [Authored]
    public bool IsMeleeType { get; private set; }

    /// <summary>The combo count from which it may drop.</summary>
    [Authored]
    public int ComboCountThreshold { get; private set; } = 10;

    public SceneObject? Parent { get; set; }

    public bool IsEnemyWeapon => Parent != null && GameManager.IsEnemy(Parent);

    public SceneObject? PlayerOwner => Parent == null || IsEnemyWeapon ? null : Parent.Transform.Root.SceneObject;

    public int PlayerOwnerID =>
        GameManager.GameState is { CurrentLevelLM: true } state ? state.GetPlayerID(PlayerOwner) : 0;

    public virtual bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId) => true;

    public virtual bool UseAlways(Vector2 holderPosition, Vector2 holderDirection) => true;

    public virtual void Equip(Gunkit.CharacterHandleWeapon targetHandleWeapon)
    {
        if (Gun != null)
            targetHandleWeapon.ChangeWeapon(Gun, this, Name, false);
    }

    public virtual void UnLoad(Gunkit.CharacterHandleWeapon targetHandleWeapon)
    {
        // What a hand holds is a copy of the template, so it is known by its definition.
        if (targetHandleWeapon.CurrentWeapon?.gunSO == this)
            targetHandleWeapon.ChangeWeapon(null, null, null, false);
    }

    public virtual float GetCooldown() => 1;

    public float ComputeDamage(float damage) => damage;
}
