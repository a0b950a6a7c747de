namespace LanternLane.Tools.Sound;

/// <summary>Noise through a resonant band-pass filter: breath, rustle, the tick of a fingernail.</summary>
internal sealed class BandNoise(Random random, float width)
{
    private const double HighestCentre = 6500;

    private float _tuning, _low, _band, _smooth;

    public void Tune(double hertz) =>
        _tuning = (float)(2 * Math.Sin(Math.PI * Math.Min(hertz, HighestCentre) / Signal.Rate));

    public float Next()
    {
        _low += _tuning * _band;
        _band += _tuning * (random.NextSigned() - _low - width * _band);
        // The filter's skirt alone leaves a hiss far above the band.
        _smooth += _tuning * (_band - _smooth);
        return _smooth;
    }
}
