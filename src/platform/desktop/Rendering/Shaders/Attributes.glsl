layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;
layout(location = 5) in vec4 aWorldX;
layout(location = 6) in vec4 aWorldY;
layout(location = 7) in vec4 aWorldZ;
layout(location = 8) in vec4 aTint;

vec3 toWorld(vec3 local)
{
    vec4 point = vec4(local, 1.0);
    return vec3(dot(aWorldX, point), dot(aWorldY, point), dot(aWorldZ, point));
}

vec4 toClip(vec3 local) { return uWorldToClip * vec4(toWorld(local), 1.0); }
