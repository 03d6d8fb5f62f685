// The vertex stage of every mesh, in the view and in the shadow map. It is kept light, since a software rasteriser
// runs it on one core.
layout(location = 0) in vec3 position;
#ifdef DEPTH_ONLY
// The shadow map's buffers hold only what places a vertex.
layout(location = 1) in vec2 vertexUv;
#else
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 vertexFinish;
#endif

uniform mat4 viewProjection;
uniform mat4 model;

#ifdef BONES
#include skin
#endif

#ifndef DEPTH_ONLY
uniform vec3 normalScale;
uniform vec3 tint;
// Colour and finish by material slot plus one, packed as in a vertex; all zero leaves the vertex its own.
uniform uvec2 paints[9];

out vec3 place;
out vec3 normal;
out vec2 uv;
out vec3 color;
out vec4 finish;

vec3 unpack(uint bytes) { return vec3(ivec3(uvec3(bytes, bytes >> 8, bytes >> 16) & 255u)) / 255.; }
#endif

void main() {
#ifdef DEPTH_ONLY
    vec3 point = position, direction = vec3(0);
#else
    vec3 point = position, direction = vertexNormal;
#endif
#ifdef BONES
    skin(vertexUv, point, direction);
#endif
    vec4 relative = model * vec4(point, 1);
    gl_Position = viewProjection * relative;
    // A vertex with no place stands amid the view, where no clipping drops it: a triangle on it covers no pixel, yet
    // the driver takes in the state of the draw.
    if (isnan(position.x))
        gl_Position = vec4(0, 0, 0, 1);
#ifndef DEPTH_ONLY
    uvec2 paint = paints[min(int(vertexColor.a * 255.5), 8)];
    bool repainted = paint.x != 0u;
    place = relative.xyz;
    normal = mat3(model) * (direction * normalScale);
    uv = vertexUv;
    color = (repainted ? unpack(paint.x) : vertexColor.rgb) * tint;
    finish = vec4(repainted ? unpack(paint.y) : vertexFinish.xyz, vertexFinish.w);
#endif
}
