// Fits a cubic to each channel of the tone ramp, which spares every pixel three texture reads.
#include "vertex.glsl"

uniform sampler2D _Ramp;
uniform float _HasRamp;

flat out vec3 curve[4];

vec3 rampAt(float level)
{
    return mix(vec3(level), textureLod(_Ramp, vec2(level, 0.5), 0.0).rgb, _HasRamp);
}

void main()
{
    placeVertex();
    vec3 black = rampAt(0.0);
    vec3 dark = rampAt(1.0 / 3.0);
    vec3 light = rampAt(2.0 / 3.0);
    vec3 white = rampAt(1.0);
    curve[0] = black;
    curve[1] = -5.5 * black + 9.0 * dark - 4.5 * light + white;
    curve[2] = 9.0 * black - 22.5 * dark + 18.0 * light - 4.5 * white;
    curve[3] = -4.5 * black + 13.5 * dark - 13.5 * light + 4.5 * white;
}
