namespace Corvo.Engine;

/// <summary>How good a place is for starting a new line, from worst to best.</summary>
internal enum BreakKind
{
    Never,
    InsideWord,
    Syllable,
    Word,
}
