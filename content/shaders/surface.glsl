// What every fragment shader of something in the scene starts with. Textures, tint and pixel are premultiplied.
#pragma tag Depth

in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;
uniform float _Time;

out vec4 pixel;
