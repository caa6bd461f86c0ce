namespace Corvo.Engine;

/// <summary>
/// Looks at the start of a reply while it comes, on a worker: true lets the rest come unlooked at, false refuses the reply
/// at once, and null asks to look again when more has come.
/// </summary>
public delegate bool? ReplyCheck(ReadOnlySpan<byte> received);
