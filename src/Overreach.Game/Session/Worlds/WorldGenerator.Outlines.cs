namespace Overreach.Game.Session.Worlds;

// Outlines for whoever lays out chunks.
public sealed partial class WorldGenerator
{
    const float PlacedOutlineSeconds = 15;
    const float CurrentOutlineSeconds = 0.1f;

    static readonly Color PlacedOutline = new(1, 0.92156863f, 0.015686275f);
    static readonly Color CurrentOutline = new(1, 0, 0);

    /// <summary>Outlines each chunk as it is placed, and the one that the player is in.</summary>
    public bool showBounds;

    /// <summary>Outlines a box for some seconds. It has no effect on play.</summary>
    public static void DrawBounds(Bounds bounds, Color color, float time)
    {
        var outline = new SceneObject(nameof(DrawBounds));
        outline.Add(new Frame(bounds, color, Time.Now + time));
    }

    void Outline(Bounds? box, Color color, float seconds)
    {
        if (showBounds && box is { } shown)
            DrawBounds(shown, color, seconds);
    }

    /// <summary>The four edges of a box, until its time is up.</summary>
    sealed class Frame(Bounds box, Color color, float until) : Renderer
    {
        static readonly Vector2 Stroke = new(0.1f);

        public override void Draw(DrawList list)
        {
            Vector2 upperLeft = new(box.Min.X, box.Max.Y);
            Vector2 lowerRight = new(box.Max.X, box.Min.Y);
            Edge(box.Min, upperLeft);
            Edge(box.Min, lowerRight);
            Edge(upperLeft, box.Max);
            Edge(lowerRight, box.Max);

            void Edge(Vector2 from, Vector2 to) =>
                list.Stretched(null, new(from - Stroke, to + Stroke), Matrix3x2.Identity, color);
        }

        protected override void OnFrame()
        {
            if (Time.Now >= until)
                SceneObject.Destroy();
        }
    }
}
