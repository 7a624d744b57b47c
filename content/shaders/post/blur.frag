// Blurs along one direction. Alpha becomes how much of the blur is to be shown; taking the least of the samples keeps it
// clear of near things, whose edges would otherwise go soft.
#include "post/pass.glsl"
#include "post/depth-blur.glsl"

void main()
{
    vec2 reach = blurReach(0.35);
    vec4 ahead = texture(_MainTex, uv + reach);
    vec4 behind = texture(_MainTex, uv - reach);
    float share = blurShare(texelFetch(_BTex, ivec2(gl_FragCoord.xy), 0).r);
    pixel = vec4(0.5 * (ahead.rgb + behind.rgb), min(share, min(ahead.a, behind.a)));
}
