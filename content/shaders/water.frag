// The body of a pool. v is 0 on the moving surface and grows below it.
#include "surface.glsl"

uniform vec4 _Box; // left, bottom, right, top

in vec2 world;

// A smooth wave between -1 and 1 with a period of 1; cheaper than a sine.
vec4 wave(vec4 phase)
{
    vec4 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

void main()
{
    float depth = max(_Box.w - world.y, 0.0);
    float pixelSize = abs(dFdy(world.y));
    float underSurface = uv.y / max(abs(dFdy(uv.y)), 1e-6) * pixelSize;

    float slant = world.x + 0.35 * world.y;
    vec4 sway = wave(vec4(world.yx * 0.21, slant * 0.17, slant * 0.067) + _Time * vec4(0.13, -0.11, 0.05, -0.03));
    vec4 ripple = wave(vec4(world * vec2(0.23, 0.37) + 0.2 * sway.xy, world.x * 0.13 - world.y * 0.29 + 0.2 * sway.z, 0.0) + _Time * 0.09);
    float caustic = max(1.0 - 1.6 * abs(ripple.x + ripple.y + ripple.z), 0.0);
    float rays = max(sway.z + sway.w - 0.3, 0.0);
    float daylight = 1.0 / (1.0 + 0.22 * depth);

    float cover = mix(0.6, 0.42, daylight);
    vec3 colour = tint.rgb * mix(0.32, 1.0, daylight) * cover;
    colour += (tint.rgb + 0.45) * (caustic * caustic * (0.025 + 0.07 * daylight) + rays * (0.015 + 0.07 * daylight));

    float glow = max(1.0 - uv.y / 0.9, 0.0);
    float crest = 1.0 - smoothstep(0.07, 0.13, underSurface);
    vec4 water = vec4(colour + tint.rgb * glow * glow * 0.25, cover);
    pixel = mix(water, vec4(tint.rgb * 0.25 + 0.72, 0.95), crest) * min(underSurface / pixelSize / 1.5, 1.0);
}
