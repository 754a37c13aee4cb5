namespace Overreach.Engine.Scenes;

/// <summary>What can sit in a <see cref="ComponentList{T}"/>: it keeps its seat, the same in every list it sits in.</summary>
public interface IRollMember
{
    /// <summary>Its seat and the number of lists it sits in, as <see cref="RollSeats"/> writes them; 0 while it sits in none.</summary>
    ref int RollSeat { get; }
}
