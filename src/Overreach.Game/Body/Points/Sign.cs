namespace Overreach.Game.Body.Points;

/// <summary>The picture that marks a point: it glows, is outlined while focused, and can be brought to the front.</summary>
sealed class Sign(SpriteRenderer renderer)
{
    const float FocusOutlineWidth = 0.015f;
    const int FrontOrder = 100;

    readonly Material _ownMaterial = renderer.Material;
    readonly int _ownOrder = renderer.SortingOrder;

    public SpriteRenderer Renderer => renderer;

    public static Sign? Of(SpriteRenderer? renderer) => renderer == null ? null : new(renderer);

    public void Glow(Color? colour)
    {
        if (colour is { } glow)
            renderer.Material.SetColor(MaterialProperty.SineGlowColor, glow);
    }

    public void Outline(string side, bool focus) => renderer.Material.SetNumber(side, focus ? FocusOutlineWidth : 0);

    public void StandOut(Material? material) =>
        (renderer.SharedMaterial, renderer.SortingOrder) = (material, FrontOrder);

    /// <summary>Goes back to its own place in the picture, and to its own material unless another is given.</summary>
    public void StandBack(Material? material = null) =>
        (renderer.SharedMaterial, renderer.SortingOrder) = (material ?? _ownMaterial, _ownOrder);
}
