namespace Corvo.Mosaica.Gameplay.Support.Impl;

/// <summary>Turns the picture of one game into its pieces.</summary>
public interface IPuzzleSlicer
{
    event Action<List<PuzzlePiece>>? OnSliceFinish;

    /// <summary>Starts the work and returns at once; the callback receives the share done, from 0 to 1.</summary>
    void StartSlicing(Action<float> setProgress);

    void Release();
}
