namespace Corvo.Mosaica.Signals;

/// <summary>Fired when the player wants to ask friends for pieces.</summary>
public sealed class AskForPartsSignal : Signal;
