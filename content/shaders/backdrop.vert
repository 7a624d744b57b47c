#include "vertex.glsl"

// The position in clip space: its x and y over its z run from -1 to 1 across the picture.
out vec3 screen;

void main()
{
    placeVertex();
    screen = gl_Position.xyw;
}
