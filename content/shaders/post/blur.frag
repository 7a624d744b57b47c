// Blurs along one direction. Alpha becomes how much of the blur is to be shown; taking the least of the samples keeps it
// clear of near things, whose edges would otherwise go soft.
#include "post/pass.glsl"

uniform sampler2D _BTex;
uniform float _BlurMin;
uniform float _BlurMax;
uniform float _Blur;
uniform float _Angle;

// Amounts below this cannot be had at a quarter of the size, so they show less of the blur instead.
const float leastFullBlur = 0.001;

void main()
{
    vec2 size = texel();
    vec2 reach = vec2(cos(_Angle), sin(_Angle)) * size * (0.35 + _Blur / size.y);
    vec4 ahead = texture(_MainTex, uv + reach);
    vec4 behind = texture(_MainTex, uv - reach);
    float depth = texelFetch(_BTex, ivec2(gl_FragCoord.xy), 0).r;
    float share = clamp((depth - _BlurMin) / max(_BlurMax - _BlurMin, 0.001), 0.0, 1.0) * min(_Blur / leastFullBlur, 1.0);
    pixel = vec4(0.5 * (ahead.rgb + behind.rgb), min(share, min(ahead.a, behind.a)));
}
