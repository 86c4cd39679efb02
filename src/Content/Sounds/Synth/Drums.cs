/*
 * Builds each drum from a few short pings and bursts of noise; the methods take no arguments, so
 * Song.Beat can use them as they are.
 */
using static Vroomery.Content.Synth;

namespace Vroomery.Content;

/// <summary>Light percussion, for tunes and for knocks and thumps in effects.</summary>
public static class Drums
{
    public static Wave Kick() => Ping(.22, [150, 75, 60, 55, 50]);

    public static Wave Tom() => Ping(.45, [160, 115, 105, 100]) + Puff(.08, 450) * .4;

    public static Wave Snare() => Puff(.16, 2600, .6) + Ping(.07, [240, 180]) * .4;

    public static Wave Shaker() => Noise(.09, 6000, 1.2).Shape([0, 1, .4, .15, .05, 0]);

    public static Wave Woodblock() => Ping(.08, 880) + Ping(.04, 2150) * .3;

    public static Wave Hoof() => Ping(.08, [620, 560]) + Puff(.03, 1400, 3) * .5;

    public static Wave Cymbal() => Puff(1.4, [6000, 4500], .8);

    /// <summary>
    /// Scatter deals seven evenly spaced chances, so the pings lie 400 hertz apart, from 4000 to
    /// 6400.
    /// </summary>
    public static Wave Jingle() => Scatter(.05, 7, chance => Ping(.25, 3800 + chance * 2800)) * .3 + Puff(.14, 6500, 2) * .35;
}
