namespace Advertise.Network;

/// <summary>Something that happened to an ad; a failure carries the network's message.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string Message = "");
