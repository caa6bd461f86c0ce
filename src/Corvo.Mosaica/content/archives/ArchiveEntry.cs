namespace Corvo.Mosaica.Content;

/// <summary>One file of a category archive. Its name comes from outside and is never part of a path.</summary>
public sealed record ArchiveEntry(string Name, ReadOnlyMemory<byte> Data);
