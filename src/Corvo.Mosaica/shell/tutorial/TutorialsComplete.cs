using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>Fired when the first puzzle's tutorial is complete.</summary>
public sealed class TutorialsComplete : Signal, IListenerSignal;
