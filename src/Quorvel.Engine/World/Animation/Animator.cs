namespace Quorvel.Engine.World;

/// <summary>Poses a set of joints by one named <see cref="Motion"/> at a time. The first motion plays until another is asked for.</summary>
public sealed class Animator : Component
{
    private readonly SceneObject[] _joints;
    private readonly Motion[] _motions;
    private readonly (Vector3 Position, Vector3 Euler, Vector3 Scale)[] _rest;
    private readonly JointPose[] _pose;
    private readonly JointPose[] _fadingFrom;
    private readonly Dictionary<string, float> _values = [];
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _hasEnded;

    /// <param name="joints">The objects to pose; as they stand now is their rest.</param>
    /// <param name="motions">The states.</param>
    public Animator(SceneObject[] joints, params Motion[] motions)
    {
        (_joints, _motions, Current) = (joints, motions, motions[0]);
        _rest = Array.ConvertAll(joints, joint => (joint.LocalPosition, joint.LocalEuler, joint.LocalScale));
        _pose = new JointPose[joints.Length];
        _fadingFrom = new JointPose[joints.Length];
    }

    public IReadOnlyList<Motion> Motions => _motions;

    public Motion Current { get; private set; }

    /// <summary>How far the current motion has come, in seconds.</summary>
    public float Elapsed { get; private set; }

    public void Play(string name, float startSeconds = 0f) => CrossFade(name, 0f, startSeconds);

    /// <summary>Blends from the present pose into a motion, so that a fade may interrupt another without a jerk.</summary>
    public void CrossFade(string name, float fadeSeconds, float startSeconds = 0f)
    {
        Current = Named(name);
        (Elapsed, _hasEnded) = (startSeconds, false);
        (_fadeSeconds, _fadeElapsed) = (fadeSeconds, 0f);
        _pose.CopyTo(_fadingFrom, 0);
    }

    public void SetTrigger(string trigger)
    {
        foreach (var motion in _motions)
        {
            if (motion.Trigger == trigger)
            {
                Play(motion.Name);
            }
        }
    }

    /// <summary>Stores a number for the motions to read, such as a walking speed.</summary>
    public void SetValue(string name, float value) => _values[name] = value;

    public float GetValue(string name) => _values.GetValueOrDefault(name);

    protected override void OnUpdate()
    {
        Advance(Time.Delta);
        Array.Clear(_pose);
        Current.Pose(_pose, Elapsed);
        var weight = _fadeElapsed < _fadeSeconds ? _fadeElapsed / _fadeSeconds : 1f;
        for (var i = 0; i < _joints.Length; i++)
        {
            var pose = _pose[i] = JointPose.Lerp(_fadingFrom[i], _pose[i], weight);
            _joints[i].LocalPosition = _rest[i].Position + pose.Shift;
            _joints[i].LocalEuler = _rest[i].Euler + pose.Turn;
            _joints[i].LocalScale = _rest[i].Scale * (Vector3.One + pose.Swell);
        }
    }

    private void Advance(float seconds)
    {
        _fadeElapsed += seconds;
        Elapsed += _hasEnded ? 0f : seconds;
        var motion = Current;
        if (_hasEnded || Elapsed < motion.Seconds)
        {
            return;
        }

        _hasEnded = !motion.Loops;
        Elapsed = motion.Loops ? Elapsed % motion.Seconds : motion.Seconds;
        if (motion.Next is { } next)
        {
            Play(next);
        }

        motion.Ended?.Invoke();
    }

    private Motion Named(string name)
    {
        foreach (var motion in _motions)
        {
            if (motion.Name == name)
            {
                return motion;
            }
        }

        throw new ArgumentException($"There is no motion named \"{name}\".", nameof(name));
    }
}
