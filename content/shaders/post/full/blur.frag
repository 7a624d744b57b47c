// Blurs the whole picture along one direction, each pixel as much as its depth asks. Taking the least share of the samples
// keeps near things sharp at their edges.
#include "post/pass.glsl"
#include "post/depth-blur.glsl"

// The quarter-size blur reaches this far on screen, and each of its two samples, filtered from a quarter-size picture,
// spreads over about this many pixels; sampling the same spans here gives the same softness.
const float shortestReach = 1.4;
const float sampleSpan = 8.0;
const int spanSamples = 8;

// Depth is read at the ends of both spans, for a near thing anywhere in the reach keeps this pixel sharp.
float depthAt(vec2 at)
{
    return texture(_BTex, at).r;
}

// The mean of the picture across one sample span, centred at the given point.
vec3 spanAt(vec2 centre, vec2 along)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < spanSamples; i++)
    {
        sum += texture(_MainTex, centre + along * ((float(i) + 0.5) / float(spanSamples) - 0.5)).rgb;
    }

    return sum / float(spanSamples);
}

void main()
{
    vec2 reach = blurReach(shortestReach);
    vec2 along = normalize(reach) * texel() * sampleSpan;
    vec3 here = texelFetch(_MainTex, ivec2(uv * vec2(textureSize(_MainTex, 0))), 0).rgb;
    vec3 across = 0.5 * (spanAt(uv + reach, along) + spanAt(uv - reach, along));
    vec2 outer = reach + 0.5 * along;
    vec2 inner = reach - 0.5 * along;
    float nearest = min(min(depthAt(uv + outer), depthAt(uv - outer)), min(depthAt(uv + inner), depthAt(uv - inner)));
    float share = blurShare(min(depthAt(uv), nearest));

    // The quarter-size chain shows its blur by the square of the share. Three passes that each show this much leave as much
    // of the sharp picture: (1 - shown)³ = 1 - share².
    float shown = 1.0 - pow(1.0 - share * share, 1.0 / 3.0);
    pixel = vec4(mix(here, across, shown), 1.0);
}
