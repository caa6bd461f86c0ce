namespace Corvo.Engine;

/// <summary>A component that knows how large its node should be. Widths are settled before heights are asked for.</summary>
public interface IMeasurable
{
    SizeHint Measure(Axis axis);
}
