/*
 * Shows an SDL window and keeps it open until the process is killed. A test waits for the line
 * "shown" and then finds the window by its title; as Run stays in its loop, it needs a process of
 * its own.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop.Tests;

/// <summary>Another program's window, for the game's window to lose the focus to.</summary>
internal static unsafe class Bystander
{
    public const string Command = "bystander";
    public const string Title = "Bystander";

    public static void Run()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException(SDL_GetError());
        }

        SDL_CreateWindow(Title, 200, 200, 0);
        Console.WriteLine("shown");
        for (SDL_Event next; ; Thread.Sleep(10))
        {
            while (SDL_PollEvent(&next))
            {
            }
        }
    }
}
