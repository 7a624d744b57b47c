// A thin wash over whatever is in a pool. It fades out at the sides and the bottom, where the pool is sunk into the rock.
#include "surface.glsl"

uniform vec4 _Box; // left, bottom, right, top

in vec2 world;

void main()
{
    float inside = min(min(world.x - _Box.x, _Box.z - world.x), world.y - _Box.y);
    pixel = vec4(tint.rgb * vec3(0.2, 0.3, 0.45), 1.0) * 0.2 * clamp(inside / 1.5, 0.0, 1.0) * min(uv.y * 12.0, 1.0);
}
