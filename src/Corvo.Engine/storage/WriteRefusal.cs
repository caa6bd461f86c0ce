namespace Corvo.Engine;

/// <summary>Why the disk would not keep a file.</summary>
public enum WriteRefusal
{
    Other,
    DiskFull,
    ReadOnly,
}
