namespace Corvo.Engine;

/// <summary>Marks a component's field that the container fills, or its method that the container calls.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
