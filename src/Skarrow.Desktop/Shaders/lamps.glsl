// LampUniforms.cs mirrors this. Only the first lamp can have a cookie.
struct Lamp {
    vec3 place;     float inverseRange;
    vec3 color;     float coneOffset;
    vec3 direction; float coneSharpness;
};

layout(std140) uniform Lamps {
    Lamp lamps[LAMPS];
    vec4 cookieRight;
    vec4 cookieUp;
};

uniform sampler2D cookie;

float highlight(vec3 n, vec3 ray, vec3 toLight, float smoothness);

void addLamps(vec3 n, vec3 ray, float smoothness, inout vec3 diffuse, inout vec3 mirrored) {
    for (int i = 0; i < LAMPS; i++) {
        vec3 offset = place - lamps[i].place;
        float squared = dot(offset, offset);
        vec3 along = offset * inversesqrt(squared + 1e-4);
        float ahead = dot(along, lamps[i].direction);
        float shape = square(saturate(ahead * lamps[i].coneSharpness + lamps[i].coneOffset));
#ifdef COOKIE
        if (i == 0) {
            vec2 across = vec2(dot(along, cookieRight.xyz), dot(along, cookieUp.xyz)) / max(ahead, 1e-3);
            shape = textureLod(cookie, across * .5 + .5, 0.).r * saturate(8. - 8. * max(abs(across.x), abs(across.y)));
        }
#endif
        float reach = square(saturate(1. - squared * square(lamps[i].inverseRange)));
        vec3 light = lamps[i].color * (shape * reach * max(-dot(n, along), 0.));
        diffuse += light;
#ifdef GLOSSY
        mirrored += light * highlight(n, ray, -along, smoothness);
#endif
    }
}
