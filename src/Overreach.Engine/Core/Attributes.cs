namespace Overreach.Engine.Core;

/// <summary>Filled in from content and carried over to copies. Public fields are, without saying so.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A public field that is run-time state: content cannot set it and copies start afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>A class-wide cache, or a class of them, that holds nothing of any one launch and so outlives it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class LastingAttribute : Attribute;
