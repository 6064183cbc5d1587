/*
 * Steps a bare stage in hundredths of a second and reads the flasher's effect from the emission of
 * the material it was given. A fresh stage, material and flasher are built for each test case, and
 * the stage is disposed afterwards.
 */
namespace Quorvel.Game.Tests.Gig;

public sealed class ObjectFlasherTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Material _material = new();
    private readonly ObjectFlasherScript _flasher;

    public ObjectFlasherTests() => _flasher = _stage.Scenes.Root.Add(new ObjectFlasherScript(_material));

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(1.5, 1)]
    [InlineData(2.0, 0.5)]
    [InlineData(3.0, 0)]
    public void ATimedFlashWaitsRisesAndFallsEvenInAPause(double seconds, float red)
    {
        Time.Scale = 0;

        // After 0.5 s of waiting the flash lasts 2 s, so it peaks at 1.5 s, is back to half at 2.0
        // and is out from 2.5.
        _flasher.FlashObject(0.5f, 2);
        Run(seconds);

        Assert.Equal(red, _material.Emission.R, 0.03f);
    }

    [Fact]
    public void WhatIsAskedDuringAFlashIsIgnoredOrWaitsForItsEnd()
    {
        _flasher.FlashUntilStopped(Color.Clear);
        _flasher.FlashUntilStopped(Color.White);
        _flasher.SetBaseColorAfterAnim(Color.Grey);
        Run(4.5);
        Assert.True(_material.Emission is { R: > 0.4f, G: 0 });

        _flasher.StopFlashing();
        Run(0.1);
        Assert.Equal(Color.Grey, _material.Emission);
    }

    private void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * 100; frame++)
        {
            _stage.Step(0.01);
        }
    }
}
