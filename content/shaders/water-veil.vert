#include "vertex.glsl"

out vec2 world;
out float openSurface;

// A vertex's colour says only how open the surface above it is, 1 in open water and 0 in the rock; it does not tint.
void main()
{
    placeVertex();
    world = position.xy;
    openSurface = vertexColor.a;
    tint = tintOf(vec4(1.0));
}
