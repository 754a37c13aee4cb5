/*
 * Switches the scene between its map variants and lends out the gun lights and fluid containers
 * that it finds by name. CollectEffects has to run first: until then GetGunLight returns null and
 * the fluid methods do nothing. No list of borrowed lights is kept. A light is free exactly while
 * its parent is the light root, so both borrowing and returning are a change of parent.
 */
namespace Overreach.Game.Session.Level;

// What the level scene lends out: its map variants, its gun lights and its smoke.
public sealed partial class GameManager
{
    const string SinglePlay = "LS";
    const string TwoPlayers = "LM";
    const string Flying = "_Flying";

    /// <summary>
    /// ShowMapVariant hides each of these before it shows one, so a variant left out of this list
    /// would stay visible beside the next.
    /// </summary>
    static readonly string[] MapVariants = [SinglePlay, TwoPlayers, SinglePlay + Flying, TwoPlayers + Flying];

    readonly List<GunLight> _gunLights = [];
    Transform? _gunLightRoot;
    List<FluidContainer>? _fluidContainers;

    string Layout => State.CurrentLevelLM ? TwoPlayers : SinglePlay;

    /// <summary>The flying map stays for the rest of the level, whoever put the wings on.</summary>
    public void OnEquipWings(PlayerCollect? player, WingsSO? wings)
    {
        // Shows "LM_Flying" in a two-player level and "LS_Flying" otherwise.
        if (wings != null)
            ShowMapVariant(Layout + Flying);
    }

    public void CollectEffects()
    {
        CollectFluidContainers();
        CollectGunLights();
    }

    public void CollectGunLights()
    {
        // Once a root has been found, later calls stop here, so no light is listed twice. A root
        // without children is not kept, and a later call may try again.
        if (_gunLightRoot != null || SceneObject.Find("GunLights")?.Transform is not { ChildCount: > 0 } root)
            return;
        _gunLightRoot = root;
        _gunLights.AddRange(OnChildren<GunLight>(root));
    }

    /// <summary>A free light, which the borrower takes by making it its child; none while all are lent out.</summary>
    public GunLight? GetGunLight()
    {
        foreach (var light in _gunLights)
        {
            if (light != null && light.Transform.Parent == _gunLightRoot)
                return light;
        }
        return null;
    }

    public void RecycleGunLight(GunLight? light)
    {
        if (light == null || _gunLightRoot == null)
            return;
        light.ResetIntensity();
        light.Transform.SetParent(_gunLightRoot);
        light.Transform.LocalPosition = Vector2.Zero;
        light.Enabled = false;
    }

    public void CollectFluidContainers()
    {
        if (_fluidContainers is null && SceneObject.Find("FluidContainers")?.Transform is { ChildCount: > 0 } root)
            _fluidContainers = [.. OnChildren<FluidContainer>(root)];
    }

    public void AddFluidTarget(FluidTarget? target)
    {
        if (target == null || _fluidContainers is null)
            return;
        // Enabled before any container gets it, and disabled by RemoveFluidTarget only after all
        // have let it go.
        target.Enabled = true;
        foreach (var container in _fluidContainers)
            container.AddTarget(target);
    }

    public void RemoveFluidTarget(FluidTarget? target)
    {
        if (target == null || _fluidContainers is null)
            return;
        foreach (var container in _fluidContainers)
            container.RemoveTarget(target);
        target.Enabled = false;
    }

    /// <summary>
    /// Looks at direct children only; OfType drops the nulls of those without a T.
    /// </summary>
    static IEnumerable<T> OnChildren<T>(Transform parent)
        where T : Component => parent.Children.ToArray().Select(child => child.SceneObject.Get<T>()).OfType<T>();

    static void ShowMapVariant(string shown)
    {
        // The main camera may carry children named after the variants, so it switches along with
        // the map. A missing parent is skipped.
        foreach (var parent in new[] { SceneObject.FindWithTag(Tags.Maps)?.Transform, Camera.Main?.Transform })
        {
            foreach (string variant in MapVariants)
                parent?.SetChildActive(variant, false);
            parent?.SetChildActive(shown, true);
        }
    }
}
