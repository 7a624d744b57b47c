// The Plon's jelly. The mesh maps a disc; everything is shaded by the distance from its centre.
#include "surface.glsl"

uniform vec4 _Color;
uniform vec4 _RimColor;
uniform sampler2D _RimTex;
uniform sampler2D _LightTex;
uniform mat4 _UVRotation;       // undoes the ring's roll, so the light always comes from above
uniform mat4 _UVRotation2;      // follows the roll with a lag, so the contents slosh
uniform float _SourceBlendMode; // 1 when solid; otherwise _Transparency applies
uniform float _Transparency;
uniform float _Stiffness;       // -1 soft, 0 middle, 1 hard

// The ring's reference direction lies half a ball's step away from straight down.
const mat2 halfStepBack = mat2(0.9238795, -0.3826834, 0.3826834, 0.9238795);

vec2 discPoint(mat4 rotation)
{
    return halfStepBack * ((rotation * vec4(uv, 0.0, 1.0)).xy * 2.0 - 1.0);
}

vec4 over(vec4 top, vec4 under)
{
    return top + under * (1.0 - top.a);
}

vec3 saturated(vec3 color, float amount)
{
    return clamp(mix(vec3(dot(color, vec3(0.33))), color, amount), 0.0, 1.0);
}

// 0 in the middle of a honeycomb cell, 0.5 on its wall.
float honeycomb(vec2 point)
{
    const vec2 cell = vec2(1.0, 1.7320508);
    vec2 a = mod(point, cell) - cell * 0.5;
    vec2 b = mod(point + cell * 0.5, cell) - cell * 0.5;
    vec2 local = abs(dot(a, a) < dot(b, b) ? a : b);
    return max(local.x, dot(local, cell * 0.5));
}

void main()
{
    float hard = max(_Stiffness, 0.0);
    float soft = max(-_Stiffness, 0.0);
    vec2 skin = uv * 2.0 - 1.0;
    vec2 upright = discPoint(_UVRotation);
    vec2 contents = discPoint(_UVRotation2);

    // Soft jelly ripples along its top and inside.
    float ripple = 0.5 + 0.5 * sin(upright.x * 9.0 + _Time * 5.0);
    float radius = length(skin) * (1.0 + soft * 0.06 * ripple * smoothstep(-0.3, 0.4, upright.y));
    contents += soft * 0.045 * sin(upright.yx * 6.0 + _Time * 3.5);

    vec3 core = saturated(mix(_Color.rgb, _RimColor.rgb, 0.12), 1.15);
    vec3 flesh = saturated(mix(_Color.rgb, _RimColor.rgb, 0.48), 1.4);
    vec3 edge = mix(_RimColor.rgb, vec3(1.0), 0.5);
    float depth = length(upright - vec2(-0.14, -0.2)) / 1.2;
    vec3 jelly = mix(core, flesh, smoothstep(0.0, 0.66, depth + soft * 0.2 - hard * 0.12));
    jelly = mix(jelly, edge, smoothstep(0.64, 1.16, depth));
    vec4 color = vec4(jelly, 1.0) * (mix(0.93, 1.0, radius) + hard * 0.07 * (1.0 - radius) - soft * 0.1);

    color = over(texture(_MainTex, contents * 0.5 + 0.5), color);
    color = over(texture(_RimTex, skin / max(length(skin), 0.001) * radius * 0.5 + 0.5) * vec4(edge, 1.0), color);

    // Hard jelly grows a honeycomb shell with a thick bright rind.
    float cells = honeycomb(skin * (2.3 + 0.9 * radius * radius * radius));
    color = over(vec4(edge, 1.0) * hard * smoothstep(0.43, 0.475, cells) * smoothstep(0.3, 0.85, radius) * 0.75, color);
    color = over(vec4(core, 1.0) * hard * smoothstep(0.8, 0.89, radius) * 0.7, color);
    float rind = mix(0.942, 0.875, hard);
    color = over(vec4(mix(edge, vec3(1.0), 0.4), 1.0) * smoothstep(rind - 0.012, rind + 0.012, radius) * 0.92, color);
    color = over(texture(_LightTex, upright * 0.5 + 0.5), color);

    // A fine dark contour keeps the outline readable against a backdrop of the same colour.
    color = over(vec4(core * 0.55, 1.0) * smoothstep(0.968 - fwidth(radius), 0.972, radius) * 0.85, color);

    float coverage = 1.0 - smoothstep(1.0 - 1.3 * fwidth(radius), 1.0, radius);
    pixel = color * coverage * (_SourceBlendMode == 1.0 ? 1.0 : _Transparency);
}
