/*
 * Flicks the pointer whenever the reel has moved on by about a box. OnFrame turns the reel's
 * remaining distance into a count, and a change in it calls Rotate, which sets the target to 1.
 * The target then decays to 0 while the current value chases it, so the pointer swings out,
 * returns and rests.
 */
using Corvo.Utils;

namespace Corvo.Mosaica.UIHelpers;

/// <summary>The pointer over the chest's reel, which every passing box flicks aside.</summary>
public sealed class RoulettePointerArrow : Component
{
    private const float FlickSpeed = 5;
    private const float AtRest = 0.0001f;

    public required RouletteFakeScroll RouletteFakeScroll;

    /// <summary>The turn, in degrees, that a flick drives the pointer towards.</summary>
    public float RotationLeft;
    public float RotationCenter;
    public float ValueLerpSpeed = 2;
    public float ArrowLerpSpeed = FlickSpeed;

    private bool _isNeedToRotate;
    private float _targetLerpValue;
    private float _currentLerpValue;
    private int _currentRotateCount;

    public void Rotate(float speed) => (ArrowLerpSpeed, _isNeedToRotate, _targetLerpValue) = (speed, true, 1);

    protected override void OnFrame()
    {
        var boxesToCome = BoxesToCome(RouletteFakeScroll);
        if (boxesToCome != _currentRotateCount)
        {
            _currentRotateCount = boxesToCome;
            Rotate(FlickSpeed);
        }

        if (!_isNeedToRotate)
            return;

        _targetLerpValue = Approach(_targetLerpValue, 0, ValueLerpSpeed);
        _currentLerpValue = Approach(_currentLerpValue, _targetLerpValue, ArrowLerpSpeed);
        Node.Rotation = float.Lerp(RotationCenter, RotationLeft, _currentLerpValue);
        _isNeedToRotate = Math.Abs(_currentLerpValue) >= AtRest;
    }

    private static int BoxesToCome(RouletteFakeScroll reel)
    {
        // With a width of 100, spacing 30, offset 40 and 500 to go, the distance is 550 and the
        // stride 115, which gives 4. The count drops to 3 once less than 410 remains.
        var distance = (int)(reel.UnclampedDeltaPosition - reel.Offset + reel.ElementWidth - (reel.Spacing / 3));
        var stride = (int)(reel.ElementWidth + (reel.Spacing / 2f));
        return stride == 0 ? 0 : distance / stride;
    }

    /// <summary>
    /// The clamp keeps a long frame from overshooting the goal.
    /// </summary>
    private static float Approach(float value, float goal, float speed) =>
        float.Lerp(value, goal, Math.Clamp(App.Clock.DeltaTime * speed, 0, 1));
}
