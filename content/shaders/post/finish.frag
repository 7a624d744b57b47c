// The only full-size pass: grades the sharp picture and lays the composite over it.
#include "post/pass.glsl"
#include "post/grade.glsl"

uniform sampler2D _SoftTex;

void main()
{
    vec3 sharp = texelFetch(_MainTex, ivec2(uv * vec2(textureSize(_MainTex, 0))), 0).rgb;
    vec4 soft = texture(_SoftTex, uv);
    pixel = vec4(grade(sharp) * soft.a + soft.rgb, 1.0);
}
