// Grades the picture at its own size, for the depth blur to work on.
#include "post/pass.glsl"
#include "post/grade.glsl"

void main()
{
    pixel = vec4(grade(texelFetch(_MainTex, ivec2(uv * vec2(textureSize(_MainTex, 0))), 0).rgb), 1.0);
}
