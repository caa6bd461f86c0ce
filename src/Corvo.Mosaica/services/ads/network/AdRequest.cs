namespace Advertise.Network;

/// <summary>What the network is told with every load. A debug build names its device, to be served test ads.</summary>
public sealed record AdRequest(string? TestDevice = null);
