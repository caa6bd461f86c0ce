namespace Corvo.Mosaica.UI.Screens;

/// <summary>The looping picture of waiting: piece after piece flies to its place while the next one fades away.</summary>
public sealed class GameLoaderAnimator : Component
{
    private const float FlightSeconds = 1;

    /// <summary>Each has an <see cref="Image"/> and a <see cref="FadeAnimation"/>.</summary>
    public required Node[] Pieces;
    public required Node[] Targets;

    private Vector2[] StartPositions = [];
    private FadeAnimation[] TweenFadeOuts = [];

    /// <summary>The index of the piece that is flying.</summary>
    public int ActiveTween { get; private set; }

    protected override void OnStart()
    {
        StartPositions = Array.ConvertAll(Pieces, piece => piece.LocalPosition);
        TweenFadeOuts = Array.ConvertAll(Pieces, piece => piece.Get<FadeAnimation>()!);
        foreach (var piece in Pieces)
        {
            piece.Get<Image>()!.Color = Color.White.WithOpacity(0);
            piece.Active = false;
        }

        Fly();
    }

    private void Fly()
    {
        var piece = Pieces[ActiveTween];
        piece.Active = true;
        piece.LocalPosition = StartPositions[ActiveTween];
        piece.MoveWorldTo(Targets[ActiveTween].WorldPosition, FlightSeconds).OnComplete(FlyNext);
        TweenFadeOuts[ActiveTween].PlayForward();
    }

    private void FlyNext()
    {
        ActiveTween = (ActiveTween + 1) % Pieces.Length;
        Fly();
        TweenFadeOuts[(ActiveTween + 1) % Pieces.Length].PlayBackwards();
    }
}
