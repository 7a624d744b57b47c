namespace Plon.Game;

// Ripples: each column of the surface is a spring that also tugs at its neighbours.
public sealed partial class SFWater
{
    private const float RestingSpeed = 0.01f;
    private const float SplashRate = 150;

    /// <summary>Passes over the columns in each physics step.</summary>
    public int NumIterations = 5;

    /// <summary>The share of a difference in height that a pass hands to a neighbour. At 0.5 the ripples never settle.</summary>
    public float Spread = 0.5f;
    public float SpringTension = 6;

    /// <summary>Multiplies each column's velocity every step, so the surface settles only when it is below 1.</summary>
    public float SpringDamping = 3;

    /// <summary>Half the width of one splash.</summary>
    public float window = 3.5f;

    private float[] _particleVel = [];
    private float[] _particlePos = [];
    private bool _simulatePhysics;

    public bool IsRippling => _simulatePhysics;

    /// <summary>Disturbs the surface around a distance from its left end.</summary>
    public void Splash(float x, float amount)
    {
        if (_particleVel.Length == 0)
        {
            return;
        }

        int end = Math.Min((int)((x + window) / _step), _numPoints);
        for (int c = Math.Max((int)((x - window) / _step), 0); c < end; c++)
        {
            _particleVel[c] += (MathF.Abs(c * _step - x) / window - 0.5f) * amount * Clock.Delta * SplashRate;
        }

        _simulatePhysics = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!_simulatePhysics)
        {
            return;
        }

        for (int pass = 0; pass < NumIterations; pass++)
        {
            SpreadRipples();
        }

        _simulatePhysics = false;
        for (int c = 0; c < _particlePos.Length; c++)
        {
            float height = _particlePos[c];
            _particlePos[c] += _particleVel[c] * Clock.Step;
            _particleVel[c] = (_particleVel[c] - SpringTension * height * Clock.Step) * SpringDamping;
            _simulatePhysics |= MathF.Abs(_particleVel[c]) > RestingSpeed;
        }

        if (!_simulatePhysics)
        {
            SFDebug.Log("finished simulating physics");
        }
    }

    // What one column hands to the next, the next hands back with the other sign; all of it from the heights before the pass.
    private void SpreadRipples()
    {
        float fromLeft = 0;
        for (int c = 0; c < _particlePos.Length; c++)
        {
            float toRight = c + 1 < _particlePos.Length ? Spread * (_particlePos[c] - _particlePos[c + 1]) : 0;
            _particleVel[c] += fromLeft - toRight;
            _particlePos[c] += fromLeft - toRight;
            fromLeft = toRight;
        }
    }
}
