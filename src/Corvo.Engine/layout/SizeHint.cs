namespace Corvo.Engine;

/// <summary>The length that something can do with, and the length it would like.</summary>
public readonly record struct SizeHint(float Min, float Preferred);
