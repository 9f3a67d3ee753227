using SDL;
using static SDL.SDL3;

// The least that a program must do to show a frame: the yardstick for the game's start.
unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare window", 540, 960, 0), (byte*)null);
    SDL_RenderClear(renderer);
    Console.WriteLine(SDL_RenderPresent(renderer) ? "first frame" : SDL_GetError());
}
