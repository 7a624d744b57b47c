// A thin wash over whatever is in a pool. It fades out at the sides and the bottom, where the pool is sunk into the rock,
// and so it does at the top wherever the surface lies in the rock, so that no surface line is drawn across the rock.
#include "surface.glsl"

uniform vec4 _Box; // left, bottom, right, top

in vec2 world;
in float openSurface;

const float fade = 1.5;

void main()
{
    float inside = min(min(world.x - _Box.x, _Box.z - world.x), world.y - _Box.y);
    float belowSurface = mix(clamp((_Box.w - world.y) / fade, 0.0, 1.0), min(uv.y * 12.0, 1.0), openSurface);
    pixel = vec4(tint.rgb * vec3(0.2, 0.3, 0.45), 1.0) * 0.2 * clamp(inside / fade, 0.0, 1.0) * belowSurface;
}
