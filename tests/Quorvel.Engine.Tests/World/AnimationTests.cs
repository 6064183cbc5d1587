/*
 * Checks that an animator blends and chains motions, and that a walking agent reaches its goal, by
 * placing objects in the world and stepping it.
 */
using System.Numerics;
using Quorvel.Engine.World;

namespace Quorvel.Engine.Tests.World;

public sealed class AnimationTests : WorldRig
{
    [Fact]
    public void ACrossFadeBlendsPosesAndATriggeredMotionHandsBack()
    {
        var joint = Place(new MeshView(Mesh.Card), Vector3.UnitY).Owner;
        var endings = 0;
        var animator = joint.Add(new Animator(
            [joint],
            new Motion("Idle", 1, (_, _) => { }),
            new Motion("Raised", 1, (joints, _) => joints[0].Shift.Y = 2),
            new Motion("Pulse", 0.1f, (_, _) => { }) { Trigger = "Beat", Next = "Raised", Ended = () => endings++ }));

        animator.CrossFade("Raised", 1);
        Step(25);
        // Shifts add to the resting height of 1, so halfway through the fade the joint stands at 1
        // + 0.5 × 2 = 2.
        Assert.Equal(2, joint.LocalPosition.Y, 0.01f);

        // The pulse lasts 0.1 s, ends once and returns to the raised pose at its full height of 3.
        animator.SetTrigger("Beat");
        Step(20);
        Assert.Equal(("Raised", 1, 3f), (animator.Current.Name, endings, joint.LocalPosition.Y));
    }

    [Fact]
    public void AnAgentArrivesAtItsOwnHeightFacingTheWayItCame()
    {
        var agent = Place(new WalkingAgent { Destination = new Vector3(3, 0, 0) }, Vector3.UnitY);

        Step(50);
        Assert.Equal((false, agent.TopSpeed), (agent.HasArrived, agent.Speed));

        Step(100);
        Assert.True(agent.HasArrived);
        // The goal lies at height 0, but the agent keeps its own height of 1, so the distance is
        // measured there.
        Assert.True(Vector3.Distance(new Vector3(3, 1, 0), agent.Owner.Position) <= agent.StoppingDistance);
        Assert.Equal(90, agent.Owner.LocalEuler.Y, 1f);
    }
}
