using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Desktop;

/// <summary>
/// Compiles ahead the runtime's generic code that each of our async methods runs on: its builder's methods and the box that keeps it
/// while it waits, made for its state machine and its awaiters. Compiling a method's own code does not reach these, and the first
/// board asks the backend through some ten async methods at once, each of which would otherwise compile a dozen of them then.
/// </summary>
public static class AsyncPlumbing
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const string BuilderField = "<>t__builder";
    private const string AwaiterFieldPrefix = "<>u__";
    private const string BoxName = "AsyncStateMachineBox`1";

    // The runtime's own helpers, found by name: should a later runtime name them otherwise, they are only left to compile when used.
    private static readonly Type? Core = typeof(AsyncTaskMethodBuilder).Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");
    private static readonly Type? NoResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");

    /// <summary>Call it off the main thread: it compiles some thousands of methods.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var machine in types.Where(type => typeof(IAsyncStateMachine).IsAssignableFrom(type) && !type.IsInterface))
        {
            Array.ForEach([.. MethodsOf(machine)], Compile);
        }
    }

    /// <summary>The runtime's methods that the async method of this state machine runs on, made for it.</summary>
    public static IEnumerable<MethodBase> MethodsOf(Type machine) => Closed(machine) is { } closed ? MethodsOfClosed(closed) : [];

    // A generic method's state machine is generic too. Over object it shares the code that all reference types run on.
    private static Type? Closed(Type machine)
    {
        try
        {
            return machine.ContainsGenericParameters
                ? machine.MakeGenericType([.. machine.GetGenericArguments().Select(_ => typeof(object))])
                : machine;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static IEnumerable<MethodBase> MethodsOfClosed(Type machine)
    {
        var fields = machine.GetFields(Declared);
        if (fields.FirstOrDefault(field => field.Name == BuilderField)?.FieldType is not { } builder)
        {
            yield break;
        }

        Type[] awaiters = [.. fields.Where(field => field.Name.StartsWith(AwaiterFieldPrefix, StringComparison.Ordinal))
            .Select(field => field.FieldType).Distinct()];
        foreach (var method in machine.IsGenericType ? machine.GetMethods(Declared) : [])
        {
            yield return method;
        }

        foreach (var awaiter in awaiters.Where(awaiter => !awaiter.IsGenericParameter))
        {
            foreach (var method in awaiter.GetMethods(Declared).Where(method => !method.ContainsGenericParameters))
            {
                yield return method;
            }
        }

        foreach (var type in (Type?[])[builder, TaskBuilderBehind(builder), Core])
        {
            foreach (var method in type?.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition) ?? [])
            {
                foreach (var made in Instances(method, machine, awaiters))
                {
                    yield return made;
                }
            }
        }

        foreach (var method in BoxOf(TaskBuilderBehind(builder) ?? builder, machine) is { } box
                     ? box.GetMethods(Declared).Concat<MethodBase>(box.GetConstructors(Declared))
                     : [])
        {
            yield return method;
        }
    }

    // What keeps a waiting method's state on the heap, made for its result and its state machine.
    private static Type? BoxOf(Type taskBuilder, Type machine)
    {
        if (!taskBuilder.IsGenericType || taskBuilder.GetGenericTypeDefinition() != typeof(AsyncTaskMethodBuilder<>) ||
            typeof(AsyncTaskMethodBuilder<>).GetNestedType(BoxName, BindingFlags.NonPublic) is not { } box)
        {
            return null;
        }

        try
        {
            return box.MakeGenericType([.. taskBuilder.GetGenericArguments(), machine]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // The builder of an async method without a result, or with a result of its own kind, hands its work to one with a result.
    private static Type? TaskBuilderBehind(Type builder) =>
        builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder)
            ? NoResult is null ? null : typeof(AsyncTaskMethodBuilder<>).MakeGenericType(NoResult)
            : builder.IsGenericType && builder.GetGenericTypeDefinition() == typeof(AsyncValueTaskMethodBuilder<>)
                ? typeof(AsyncTaskMethodBuilder<>).MakeGenericType(builder.GetGenericArguments())
                : null;

    private static IEnumerable<MethodInfo> Instances(MethodInfo method, Type machine, Type[] awaiters)
    {
        IEnumerable<Type[]> arguments = method.GetGenericArguments().Length switch
        {
            1 => [[machine]],
            2 => awaiters.Select(awaiter => (Type[])[awaiter, machine]),
            _ => [],
        };
        foreach (var types in arguments)
        {
            MethodInfo? made;
            try
            {
                made = method.MakeGenericMethod(types);
            }
            catch (ArgumentException)
            {
                // Its constraints rule these types out, so it is never called with them.
                made = null;
            }

            if (made is not null)
            {
                yield return made;
            }
        }
    }

    private static void Compile(MethodBase method)
    {
        // The runtime's own, which have no code to compile.
        if (method.IsAbstract || (method.MethodImplementationFlags & (MethodImplAttributes.CodeTypeMask | MethodImplAttributes.InternalCall)) != 0)
        {
            return;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or TypeLoadException)
        {
            // Left to compile when it is first called, as it would have been.
        }
    }
}
