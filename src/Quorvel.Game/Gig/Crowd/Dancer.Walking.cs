/*
 * Moves the dancer between its wall place and its dance place. Walk sets the state and enables the
 * agent, OnUpdate watches for the arrival, and Arrive disables the agent and picks the next state
 * from the one it walked in. Standing dancers turn through a single routine, _turn, which is
 * stopped before a new walk or turn begins.
 */
namespace Quorvel.Game.Gig;

// The way between the wall and the floor, and which way the dancer faces.
public sealed partial class Dancer
{
    private const float QuickFadeSeconds = 0.5f;
    private const float SlowFadeSeconds = 1f;
    private const float TurnRate = 2f;
    private const float Aligned = 0.999999f;

    private Vector3 _myWallPosition;
    /// <summary>
    /// Null until the first trip to the floor, and kept afterwards, so a returning dancer goes back
    /// to the same place.
    /// </summary>
    private Vector3? _myDancePosition;
    private Vector3 _facingPoint;
    private Routine? _turn;
    private bool _isCheering;

    public static float RandomAnimationFrame() => Rng.Value;

    public void SendDancerToFloor()
    {
        // Starting again from zero means that a dancer who later leaves must be tempted anew.
        _temptationHits = 0;
        Walk(DancerState.WalkingToFloor, _myDancePosition ?? RequestDancingPosition());
    }

    public Vector3 RequestDancingPosition()
    {
        _myDancePosition = DancefloorHandler.Instance.GetDancePosition(DancerColor);
        _facingPoint = DancefloorHandler.Instance.GetFacingPosition(DancerColor);
        return _myDancePosition.Value;
    }

    public void AngryAnimationEnded()
    {
        // A record may have brought the dancer back to dancing during its rage, and a cheering one
        // must stay; neither walks off.
        if (DancerState == DancerState.Angry && !_isCheering)
        {
            Walk(DancerState.WalkingToWall, _myWallPosition);
        }
    }

    /// <summary>A dancer on its way stops where it is, since arriving would end its cheer.</summary>
    public void FaceTheDjAndCheer()
    {
        (_isCheering, _agent.Enabled, _figure.IsFuming) = (true, false, false);
        _uiDanceOMeter.Owner.Active = false;
        _facingPoint = Camera.Main?.Owner.Position ?? _facingPoint;
        StartTurning();
        CrossFade(DancerStateCheering, SlowFadeSeconds);
    }

    protected override void OnUpdate()
    {
        if (!_agent.Enabled)
        {
            return;
        }

        _figure.Animator.SetValue(DancerMotions.Speed, _agent.Speed);
        _meterRotateScript.LookAtCamera();
        if (_agent.HasArrived)
        {
            Arrive();
        }
    }

    private void Walk(DancerState state, Vector3 destination)
    {
        _turn?.Stop();
        DancerState = state;
        (_agent.Enabled, _agent.Destination) = (true, destination);
        _figure.Animator.CrossFade(DancerStateWalk, QuickFadeSeconds);
    }

    private void Arrive()
    {
        // With the agent off, OnUpdate returns early and the arrival is handled once.
        _agent.Enabled = false;
        if (DancerState == DancerState.WalkingToFloor)
        {
            DancerState = DancerState.Dancing;
            CrossFade(DancerStateDancing, SlowFadeSeconds);
            StartTurning();
        }
        else
        {
            DancerState = DancerState.Waiting;
            CrossFade(DancerStateIdle, QuickFadeSeconds);
            Owner.LocalRotation = Quaternion.Identity;
            _meterRotateScript.LookAtCamera();
        }
    }

    private void CrossFade(string state, float seconds) => _figure.Animator.CrossFade(state, seconds, RandomAnimationFrame());

    private void StartTurning()
    {
        _turn?.Stop();
        _turn = StartRoutine(TurnSmoothly(Maths.Heading(_facingPoint - Owner.Position)));
    }

    private IEnumerator<Wait> TurnSmoothly(Quaternion target)
    {
        // The absolute value is needed because a quaternion and its negative are the same
        // rotation. Aligned leaves about 0.16 degrees.
        while (MathF.Abs(Quaternion.Dot(Owner.Rotation, target)) <= Aligned)
        {
            // Each frame covers a share of the remaining angle, about a thirtieth at 60 frames a
            // second, so the turn slows towards its end. The cap stops a frame longer than half a
            // second from overshooting.
            Owner.Rotation = Quaternion.Normalize(Quaternion.Slerp(Owner.Rotation, target, MathF.Min(1, TurnRate * Time.Delta)));
            _meterRotateScript.LookAtCamera();
            yield return Wait.NextFrame;
        }
    }
}
