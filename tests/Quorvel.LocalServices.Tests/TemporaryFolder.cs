/*
 * Gives each test its own folder, created with the test class and deleted with its contents on
 * disposal, as xUnit makes a new instance per test.
 */
namespace Quorvel.LocalServices.Tests;

/// <summary>A test class with an empty data folder.</summary>
public abstract class TemporaryFolder : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("quorvel-services-").FullName;

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);
}
