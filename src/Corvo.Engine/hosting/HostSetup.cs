namespace Corvo.Engine;

/// <summary>What a host gives the app that it runs.</summary>
public sealed record HostSetup(string DataDirectory, DeviceInfo Device, IPlatform Platform, TimeProvider Time, Random Random, ILog Log);
