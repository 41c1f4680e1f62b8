/*
 * Gives each instrument the program number that Player sends; Drums, being negative, selects the
 * drum channel with program 0 instead.
 */
namespace Korvath.SoundBaker;

/// <summary>General MIDI programs, counted from 0.</summary>
internal enum Instrument
{
    Drums = -1,
    ElectricPiano = 4,
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibraphone = 11,
    Marimba = 12,
    Xylophone = 13,
    Guitar = 24,
    Bass = 32,
    Pizzicato = 45,
    Harp = 46,
    Trumpet = 56,
    Bassoon = 70,
    Clarinet = 71,
    Flute = 73,
    Ocarina = 79,
    Kalimba = 108,
}
