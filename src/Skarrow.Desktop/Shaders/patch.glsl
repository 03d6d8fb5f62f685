// Halos and blob shadows. Colours are premultiplied: a halo has no alpha, and a shadow little else.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexCorner;
layout(location = 2) in vec4 vertexColor;

uniform mat4 viewProjection;

out vec2 corner;
out vec4 color;

void main() {
    corner = vertexCorner;
    color = vertexColor;
    gl_Position = viewProjection * vec4(position, 1);
}
#endif

#ifdef FRAGMENT
in vec2 corner;
in vec4 color;
out vec4 pixel;

void main() {
    vec2 squared = corner * corner;
    float halo = max(1. - sqrt(squared.x + squared.y), 0.);
    float blob = 1. - smoothstep(.35, 1., sqrt(length(squared)));
    pixel = vec4(color.rgb * (halo * halo * (halo * 1.3 + .15)), color.a * blob);
}
#endif
