/*
 * Checks which runtime methods AsyncPlumbing finds for an async method's state machine, and that
 * it can prepare them. Waits and Passes are samples, one plain and one generic; they are not run,
 * only looked up by name for the state machine type in their attribute.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Desktop.Tests;

public sealed class AsyncPlumbingTests
{
    // The runtime's helpers are found by name, and a runtime that renamed them would leave them all to the first board again.
    [Theory]
    [InlineData(nameof(Waits))]
    [InlineData(nameof(Passes))]
    public void AnAsyncMethodsBuilderBoxAndAwaitingAreMadeForItsStateMachine(string name)
    {
        var machine = typeof(AsyncPlumbingTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!
            .GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;

        var methods = AsyncPlumbing.MethodsOf(machine).ToList();

        var names = methods.Select(method => $"{method.DeclaringType!.Name}.{method.Name}").ToHashSet();
        string[] expected =
            ["AsyncMethodBuilderCore.Start", "AsyncTaskMethodBuilder`1.Start", "AsyncTaskMethodBuilder`1.GetStateMachineBox", "AsyncStateMachineBox`1.MoveNext"];
        // The names found may be more than these four, but none of the four may be missing.
        Assert.Superset(expected.ToHashSet(), names);
        Assert.Contains(methods, method => method.Name == "AwaitUnsafeOnCompleted" && method.GetGenericArguments().Contains(typeof(YieldAwaitable.YieldAwaiter)));
        // Passes is generic, so its attribute gives an open state machine type; the methods found
        // for it have to be closed all the same.
        Assert.All(methods, method => Assert.False(method.ContainsGenericParameters, $"{method.DeclaringType}.{method.Name}"));
        AsyncPlumbing.Prepare([machine]);
    }

    private static async Task<int> Waits()
    {
        await Task.Yield();
        return 1;
    }

    private static async Task<T> Passes<T>(T value)
    {
        await Task.Yield();
        return value;
    }
}
