namespace Overreach.Game.Session.Events;

/// <summary>Carries a number; only scene data raises it.</summary>
public sealed class GameEventFloat : GameEvent<float>;

/// <summary>Listens to a <see cref="GameEventFloat"/>.</summary>
public sealed class GameEventListenerFloat : GameEventListener<float, GameEventFloat>;

/// <summary>Carries a whole number, as a rule a player id.</summary>
public sealed class GameEventInt : GameEvent<int>;

/// <summary>Listens to a <see cref="GameEventInt"/>.</summary>
public sealed class GameEventListenerInt : GameEventListener<int, GameEventInt>;

/// <summary>Carries a player id and an amount.</summary>
public sealed class GameEventPlayerFloat : GameEvent<int, float>;

/// <summary>Listens to a <see cref="GameEventPlayerFloat"/>.</summary>
public sealed class GameEventListenerPlayerFloat : GameEventListener<int, float, GameEventPlayerFloat>;

/// <summary>Carries a text; only scene data raises it.</summary>
public sealed class GameEventString : GameEvent<string>;

/// <summary>Listens to a <see cref="GameEventString"/>.</summary>
public sealed class GameEventListenerString : GameEventListener<string, GameEventString>;
