using Hearthmarch.Core;
using SkiaSharp;

namespace Hearthmarch.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed, SKSizeI WindowSize, GameOptions Game);
