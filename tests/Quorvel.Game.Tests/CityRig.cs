namespace Quorvel.Game.Tests;

/// <summary>The real game on virtual time, with an empty data folder.</summary>
public abstract class CityRig : IDisposable
{
    protected CityRig() => Game = new GameDriver(Options);

    protected GameDriver Game { get; }

    /// <summary>Read before the constructor of a subclass runs.</summary>
    protected virtual DriverOptions Options => new();

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts as a player just out of the tutorial, with these changes.</summary>
    protected void Start(params Action<GameDataHandler>[] changes) => Game.From([Saves.PastTheTutorial, .. changes]);

    protected void Restart()
    {
        Game.Restart();
        Game.WaitForScene();
    }

    protected Element Named(string name) => Game.Shown<Element>().Single(element => element.Name == name);

    protected IEnumerable<string> TextsOf(string name) =>
        Game.Shown<Label>().Intersect(Named(name).FindAll<Label>()).Select(label => label.Text);

    /// <summary>Clicks twice in quick succession where the control is, whatever is there the second time.</summary>
    protected void DoubleClick(string name)
    {
        Game.RunUntil(() => Game.CanPress(name));
        Game.Run(0.4);
        var point = Game.PointToPress(Named(name))!.Value;
        Game.Click(point);
        Game.Run(0.05);
        Game.Click(point);
    }
}
