namespace Overreach.Game.Session.Prototypes;

/// <summary>A practice target that reddens as it is hurt. No scene uses it.</summary>
public sealed class Health : Component
{
    public float health = 1;

    float _current;

    public void OnDamage(float damage)
    {
        _current -= damage;
        if (_current <= 0)
            Die();
        Tint(new(1 - _current, 0, 0, 1 - _current));
    }

    public void Die() => SceneObject.DestroyAPS();

    protected override void OnEnabled()
    {
        _current = health;
        Tint(Color.White);
    }

    void Tint(Color color) => GetInChildren<SpriteRenderer>()?.Color = color;
}
