using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvel.Engine.Routines;
using Quorvel.Engine.UI;
using Quorvel.Game;
using Quorvel.Game.Core;
using Quorvel.Game.Services;
using Quorvel.LocalServices;

namespace Quorvel.Desktop;

/// <summary>Does early, and on other cores where it can, what would hold up the first frame or the first opening of a screen.</summary>
public static class WarmUp
{
    private const string AnyPicture = "icons/cash";
    private const string LoadingPicture = "backdrops/loading";
    private const float Side = 100;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Reads the catalogue while the window opens. Asking for its value waits for it, and throws if it is damaged.</summary>
    public static Lazy<Catalogue> BeginReading(string contentFolder)
    {
        var catalogue = new Lazy<Catalogue>(() => Catalogue.Load(contentFolder));
        _ = Task.Run(() => catalogue.Value);
        _ = Task.Run(() => Art.ExerciseReader(LoadingPicture));
        return catalogue;
    }

    /// <summary>Call it once the loading screen is up.</summary>
    public static void Run(Stage stage, GameWindow window)
    {
        Art.ReadAhead();
        Background.Run(CompileCode).Forget();
        CompileShaders(stage, window);
    }

    private static void CompileCode()
    {
        // The services' code runs on the first frames too, where it answers the backend's requests. Not the window's: compiling a
        // method may run the static constructors of the types that it uses, and the window's may only run on the main thread.
        Assembly[] assemblies = [typeof(Stage).Assembly, typeof(QuorvelGame).Assembly, typeof(LocalServiceHost).Assembly];
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var methods = types
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.MethodImplementationFlags == 0);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        AsyncPlumbing.Prepare(types);
        BackendClient.PrepareReading();
    }

    /// <summary>Each way of painting is a shader of its own, compiled when first used. This paints in the common ones, unseen.</summary>
    private static void CompileShaders(Stage stage, GameWindow window)
    {
        var samples = from degrees in (float[])[0, 5]
                      from alpha in (float[])[1, 0.5f]
                      from sample in Samples()
                      select sample.Turned(degrees).Faded(alpha);
        var canvas = stage.Scenes.Persistent.AddChild(new Canvas([.. samples]) { SortingOrder = int.MinValue });
        window.Show(stage);
        canvas.Active = false;
        canvas.Destroy();
    }

    // Each compiled shader holds on to about 0.4 MB of a software driver's memory, so the samples paint only what the screens
    // do. A band of light sweeps only over a rounded box wider than it is tall, a button or a bar: over a square box, or over a
    // picture, it would be painted another way.
    private static Element[] Samples() =>
    [
        .. from radius in (float[])[0, 20, 50]
           from box in (Box[])[new(Color.Grey, radius), new Box(Color.Grey, radius).Shaded(Color.White)]
           select box.Outlined(Color.White).Glowing(Color.White).Size(Side),
        new Box(Color.Grey, 20) { ShineOffset = 0 }.Size(2.5f * Side, Side),
        new Image(AnyPicture).Size(Side),
        new Image(AnyPicture) { Color = Color.Grey }.Size(Side),
        new Image(AnyPicture) { IsGrey = true }.Size(Side),
        new Image(AnyPicture) { Radius = 20 }.Size(Side),
        new Image(AnyPicture) { Radius = 20, IsGrey = true }.Size(Side),
        new Image(AnyPicture) { FillMode = FillMode.Radial, FillAmount = 0.5f }.Size(Side),
        new Label("0").Outlined(Color.Grey).Size(Side),
    ];
}
