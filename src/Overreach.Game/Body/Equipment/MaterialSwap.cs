namespace Overreach.Game.Body.Equipment;

/// <summary>Lends a renderer another material for the length of a skill, and remembers the one to give back.</summary>
struct MaterialSwap
{
    Renderer? _changed;
    Material? _own;

    public void Change(Renderer? renderer, Material? material)
    {
        if (renderer == null)
            return;
        if (_changed is null)
            (_changed, _own) = (renderer, renderer.SharedMaterial);
        renderer.SharedMaterial = material;
    }

    public void Restore()
    {
        _changed?.SharedMaterial = _own;
        _changed = null;
    }
}
