/*
 * Checks the order in which a stage calls its components, resumes routines and awaited work, and
 * carries on after a failure. Probe components write each call they get into a shared list, and
 * the tests compare that list after stepping the stage by hand. Frames last 0.25 s, so a wait of
 * half a second takes two of them. Other tests cover changes of parent, allocation in a steady
 * frame and which links may be opened.
 */
using System.Numerics;
using Quorvel.Engine.Routines;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.Tweening;

namespace Quorvel.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Each phase goes through the whole scene before the next begins, so a component can count on
    /// the others being created when it is enabled. After the second load the kept object gets
    /// neither disable nor destroy, nor a second start, only its next update.
    /// </summary>
    [Fact]
    public void ASceneIsCreatedWholeBeforeItIsEnabledAndOnlyKeptObjectsOutliveIt()
    {
        var kept = new SceneObject().With(new Probe("kept", _calls));
        _stage.Scenes.Register(0, () => new SceneObject().With(new Probe("a", _calls)).Holding(kept));
        _stage.Scenes.Register(1, () => new SceneObject());

        _stage.Scenes.Load(0);
        Step();
        kept.KeepAcrossScenes();
        _stage.Scenes.Load(1);
        Step();

        Assert.Equal(
            "a create, kept create, a enable, kept enable, a start, kept start, a update, kept update, a disable, a destroy, kept update",
            string.Join(", ", _calls));
    }

    [Fact]
    public void AFailingUpdateIsLoggedAndTheFrameGoesOn()
    {
        void Record(LogEntry entry) => _calls.Add($"logged {entry.Unhandled?.Message}");
        // The failing probe writes to a list of its own that nobody reads, so the shared list
        // holds only the log entry and the good probe's calls.
        _stage.Scenes.Root.With(new Probe("bad", [], () => throw new InvalidOperationException("boom")), new Probe("good", _calls));

        Log.Written += Record;
        Step();
        Log.Written -= Record;

        Assert.Equal(["logged boom", "good update"], _calls[^2..]);
    }

    /// <summary>
    /// The end-of-frame waits resume in frames 1 and 2 and the next-frame wait in 3. Real seconds
    /// ignore the time scale of 0 and end in frame 5. Scaled seconds stand still through frame 8
    /// and need frames 9 and 10. Switching the object off then ends the routine for good, so the
    /// last wait records nothing.
    /// </summary>
    [Fact]
    public void WaitsResumeInTheirFramesAndARoutineStopsWithItsObject()
    {
        IEnumerator<Wait> Steps()
        {
            Wait[] waits = [Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame, Wait.RealSeconds(0.5f), Wait.Seconds(0.5f), Wait.NextFrame];
            foreach (var wait in waits)
            {
                yield return wait;
                _calls.Add($"{Time.Frame}");
            }
        }

        var owner = _stage.Scenes.Root.AddChild(new SceneObject());
        owner.Add(new Probe("", [])).StartRoutine(Steps());
        Time.Scale = 0;
        Step(8);
        Time.Scale = 1;
        Step(2);
        owner.Active = false;
        owner.Active = true;
        Step(3);

        Assert.Equal(["1", "2", "3", "5", "10"], _calls);
    }

    [Fact]
    public void AnAwaitOnAnotherThreadResumesInsideTheFrame()
    {
        var finished = new TaskCompletionSource();
        int? resumedOn = null;
        async Task Work()
        {
            await finished.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }

        Step();
        Work().Forget();
        var worker = new Thread(finished.SetResult);
        worker.Start();
        // The worker has completed the task and ended by now. Had the await resumed on that
        // thread, the id would already be set; it must wait for the next frame instead.
        worker.Join();
        Assert.Null(resumedOn);
        Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    /// <summary>
    /// The parent is moved, turned and doubled in size, so the child's local values must all be
    /// worked out anew for it to stay put. Rounding is allowed for by small tolerances.
    /// </summary>
    [Fact]
    public void ChangingParentsCanKeepAnObjectWhereItIs()
    {
        var parent = new SceneObject { LocalPosition = Vector3.One, LocalEuler = new Vector3(20, 90, 40), LocalScale = new Vector3(2) };
        var child = new SceneObject { LocalPosition = Vector3.UnitX, LocalEuler = new Vector3(10, 20, 30) };

        child.SetParent(parent, keepWorldTransform: true);

        Assert.True(Vector3.Distance(Vector3.UnitX, child.Position) < 1e-4);
        Assert.True(Vector3.Distance(new Vector3(10, 20, 30), Maths.ToEuler(child.Rotation)) < 1e-2);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        static IEnumerator<Wait> Ticking()
        {
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                yield return Wait.EndOfFrame;
            }
        }

        var box = _stage.Scenes.Root.AddChild(new SceneObject());
        box.Add(new Idler()).StartRoutine(Ticking());
        new Sequence(box).Then(box.ScaleTo(2, 1)).With(box.Shake(1, 5)).Looped();
        // Twenty frames let the routine, the sequence and the shake get past their first
        // allocations before 200 more are measured.
        Step(20);

        Assert.Equal(0, Garbage.BytesOf(() => Step(200)));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:dj@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksAreOpened(string address, bool opens)
    {
        // This opener only records the link, so no browser or mail program starts. It keeps the
        // original string because a Uri may change the form of an address.
        using var stage = new Stage(new StageOptions { LinkOpener = link => _calls.Add(link.OriginalString) });

        App.OpenLink(address);

        Assert.Equal(opens, _calls.Contains(address));
    }

    private void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _stage.Step(0.25);
        }
    }

    private sealed class Idler : Component
    {
        protected override void OnUpdate() => Owner.LocalEuler += Vector3.UnitZ;
    }

    private sealed class Probe(string name, List<string> calls, Action? update = null) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate()
        {
            // The action runs before the call is recorded, so an update that throws leaves no
            // entry.
            update?.Invoke();
            calls.Add($"{name} update");
        }

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
