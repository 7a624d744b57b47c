flat in vec3 curve[4];

vec3 grade(vec3 color)
{
    return curve[0] + color * (curve[1] + color * (curve[2] + color * curve[3]));
}
