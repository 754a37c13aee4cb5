namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Sends a spawned copy to a destination that it can reach. One that can reach none is destroyed.</summary>
public sealed class SetAgentDestination : Component
{
    public const int AnyDestination = -1;

    /// <summary>Destinations found unreachable are taken off the list, which spares later copies the search.</summary>
    public void CalculateValidPath(List<Transform> endPoints, int presetIndex)
    {
        if (endPoints.Count == 0)
            return;
        if (Get<NavigationAgent>() is not { } agent)
        {
            Log.Error($"{SceneObject} has destinations but no navigation agent");
            return;
        }

        int index = endPoints.HasIndex(presetIndex) ? presetIndex : Rng.Play.Range(0, endPoints.Count);
        while (agent.CalculatePath(endPoints[index].Position) != PathStatus.Complete)
        {
            if (endPoints.Count == 1)
            {
                SceneObject.Destroy();
                return;
            }
            endPoints.RemoveAt(index);
            index = Rng.Play.Range(0, endPoints.Count);
        }
        Face(endPoints[index].Position);
        agent.SetDestination(endPoints[index].Position);
    }

    void Face(Vector2 destination)
    {
        if ((destination.X - Transform.Position.X) * Transform.LossyScale.X < 0)
            Transform.LocalScale *= new Vector2(-1, 1);
    }
}
