// Widgets. Textures and colours are premultiplied.
#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

uniform mat4 toClip;

out vec2 uv;
out vec4 color;

void main() {
    uv = vertexUv;
    color = vertexColor;
    gl_Position = toClip * vec4(position, 0, 1);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;

in vec2 uv;
in vec4 color;
out vec4 pixel;

void main() {
    pixel = texture(picture, uv) * color;
}
#endif
