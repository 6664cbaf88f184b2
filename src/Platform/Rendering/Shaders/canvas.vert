layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aBoxPoint;
layout(location = 4) in vec4 aBox;
layout(location = 5) in vec2 aBlurAndTextured;

uniform mat4 uToClip;

out vec2 vUv;
out vec4 vColor;
out vec2 vBoxPoint;
flat out vec4 vBox;
flat out vec2 vBlurAndTextured;

void main() {
    gl_Position = uToClip * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = aColor;
    vBoxPoint = aBoxPoint;
    vBox = aBox;
    vBlurAndTextured = aBlurAndTextured;
}
