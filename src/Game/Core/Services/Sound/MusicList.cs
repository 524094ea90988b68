/*
 * Numbers the music tracks; CameraSoundListener casts the values to int ids and back.
 */
namespace Hearthmarch.Core.Services.Sound;

/// <summary>The music tracks.</summary>
public enum MusicList
{
    NotAsigned = -1,
    MapAmbient = 0,
    BattleAmbient = 1,
}
