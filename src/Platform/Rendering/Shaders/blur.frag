uniform sampler2D uPicture;
uniform vec2 uStep;

in vec2 vUv;

out vec4 fragment;

vec4 bothWays(float steps) {
    return textureLod(uPicture, vUv + uStep * steps, 0.0) + textureLod(uPicture, vUv - uStep * steps, 0.0);
}

void main() {
    fragment = bothWays(0.6) * 0.27 + bothWays(2.2) * 0.16 + bothWays(4.0) * 0.07;
}
